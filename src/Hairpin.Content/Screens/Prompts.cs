/*
 * Builds the small popups for language, age, rating, connection, upgrade, consent and review.
 * Language and Age end in the same Footer, which takes a CountdownPrompt and wires the button that
 * finishes the prompt. Consent and Review instead put their buttons in an answers array, where the
 * position tells one answer from another, and both start hidden. Languages supplies the list of
 * languages, to the language popup and to the settings screen alike.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

/// <summary>The small popups that ask or tell one thing.</summary>
static class Prompts
{
    /// <summary>
    /// Every read builds a new LanguageData. English is put in front of Translations.Languages, so
    /// it has index 0, number 1 and OwnNames[0], and the first translated language has number 2 and
    /// OwnNames[1]. OwnNames must therefore keep the same order, English included, and hold an
    /// entry for each name, or the lookup throws.
    /// </summary>
    public static LanguageData Languages => new()
    {
        listLanguage =
        [
            .. Translations.Languages.Prepend(Localization.English).Select((name, index) =>
                new LanguageModel(index + 1, name, Translations.OwnNames[index], Flags.Of(PlayerHelper.ToCountryCode(name)))),
        ],
    };

    public static UILanguage Language() => Popup<UILanguage>(prompt =>
    {
        // The grid starts empty. The prompt gets its transform as the place for the tiles, and
        // LanguageTile as the way to make one, not a finished tile.
        var items = Grid(2);
        (prompt.language, prompt.Languages, prompt.itemTemplate) = (Languages, items.Transform, new(LanguageTile));
        (prompt.tickOn, prompt.tickOff, prompt.timeDelayDone) = (Pictures.Get("tick-on"), Pictures.Get("tick-off"), 0.15f);
        return Card(Logo(170), Title("LANGUAGE"), items, Footer(prompt, prompt.OnSaveLanguage));
    });

    public static PupAge Age() => Popup<PupAge>(prompt =>
    {
        prompt.TimeDelayDone = 0.15f;
        // The minus and plus buttons pass a step of -1 or 1 to SetAge, and the text starts from
        // the prompt's currentAge.
        return Card(
            Title("HOW OLD ARE YOU?"),
            Paragraph("Your answer is not stored."),
            Row(prompt.btnPre = IconButton(Icons.Minus).Calling(() => prompt.SetAge(-1)),
                Well(320, 170, prompt.txtAge = Display($"{prompt.currentAge}").Stretched(Gap / 2)),
                prompt.btnNext = IconButton(Icons.Plus).Calling(() => prompt.SetAge(1))),
            Footer(prompt, prompt.OnChooseAge));
    });

    public static UIPopupRate Rate() => Popup<UIPopupRate>(prompt =>
    {
        prompt.bundle_android = Device.Facts.PackageIdentifier;
        // The stars are mere decoration here: their lit parts are discarded, and the answer comes
        // from the two buttons.
        return Card(
            Title("ENJOYING HAIRPIN?"),
            Stars(5, 110, out _),
            Paragraph("Tell us how we are doing. It takes one click."),
            Row(prompt.ignoreBtn = QuietButton("NOT NOW").InRole(ButtonRole.Close),
                prompt.rateBtn = PrimaryButton("RATE", Icons.Star).Deliberate()));
    });

    public static UIPopupNoInternet NoInternet() => Popup<UIPopupNoInternet>(notice => Card(
        Icon(Icons.Wifi, 130).Tinted(Palette.Red),
        Title("NO CONNECTION"),
        Paragraph("Races need the game's services, and they do not answer."),
        notice.btnClose = Button("OK", Icons.Check).InRole(ButtonRole.Close)));

    public static UIPopupUpgradeNow UpgradeNow() => Popup<UIPopupUpgradeNow>(prompt => Card(
        Title("NEED MORE SPEED?"),
        Spotlit("wrench", 240),
        Paragraph("Your rivals are faster than your car. Tune it in the garage, or get a quicker one."),
        prompt.btnUpgrade = PrimaryButton("UPGRADE", Icons.Upgrade),
        prompt.btnClose = CloseButton()));

    public static ConsentForm Consent() => Popup<ConsentForm>(form =>
    {
        // Refusal is at index 0 and consent at index 1. The row shows the same array, so
        // reordering it for looks would also change what each index means.
        form.answers = [QuietButton("NO THANKS"), PrimaryButton("ALLOW", Icons.Check).Deliberate()];
        return Card(
            Icon(Icons.Shield, 130).Tinted(Palette.Cyan),
            Title("YOUR PRIVACY"),
            Paragraph(
                "Hairpin shows adverts for its own cars and tracks. May it choose them by how you play? Nothing leaves this computer.",
                860),
            Row(form.answers));
    }).Hidden();

    public static ReviewDialog Review() => Popup<ReviewDialog>(dialog =>
    {
        // The close button takes index 0 so that answers[n] stands for n stars, from 1 to 5. That
        // is why the row skips the first entry, which is placed below it instead.
        dialog.answers = [CloseButton(), .. Enumerable.Range(1, 5).Select(stars =>
            Pressable(130, 170, Picture("star", 124).At(Anchor.Top), Heading($"{stars}").At(Anchor.Bottom)))];
        return Card(Title("YOUR RATING"), Row(dialog.answers.Skip(1)), dialog.answers[0]);
    }).Hidden();

    /// <summary>
    /// The flag and the tick start without a picture and the label without text, for the
    /// LanguageItem to fill. The label is left untranslated because it holds the name of a
    /// language. Also returns the component it attaches, so the caller gets the item, not the
    /// button.
    /// </summary>
    static LanguageItem LanguageTile()
    {
        var item = new LanguageItem();
        item.button = TileButton(470, 112,
            item.flag = Picture(null, 96, 64).At(Anchor.Left, Gap),
            item.label = Subheading().Untranslated().Wide(240).Aligned(Anchor.Left).At(Anchor.Left, 144),
            item.tick = Picture(null, 56, 56).At(Anchor.Right, -Gap));
        return item.button.Also(item);
    }

    /// <summary>The countdown, in whose place Done appears.</summary>
    static Component Footer(CountdownPrompt prompt, Action done)
    {
        // btnDone receives the button's owner, not the button itself, so the click has to be wired
        // here.
        var button = PrimaryButton("DONE", Icons.Check).Calling(done).At(Anchor.Center);
        prompt.btnDone = button.Owner;
        return Group(prompt.txtAutoClose = Caption().Stretched(), button).Sized(760, 116);
    }
}
