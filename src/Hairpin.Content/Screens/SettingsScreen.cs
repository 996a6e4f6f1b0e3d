/*
 * Builds the settings screen as two cards of equal height, the controls on the left and the sound,
 * graphics and language on the right. The sound rows write their sliders and texts into managers
 * that the caller passes in. Controls, Graphics and Languages each create a manager of their own,
 * give it its widgets and attach it to the row or column they return. For controls and graphics
 * the links run both ways, since each item also refers to its manager.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static class SettingsScreen
{
    const float Width = 760, Height = 860;

    /// <summary>
    /// Calling this again points the same two managers at the new sliders and texts, and the
    /// earlier ones are no longer referred to by them.
    /// </summary>
    public static UISetting Build(MusicManager music, SoundManager effects) => Screen<UISetting>(UIGameState.Setting, _ =>
    [
        Backdrop(),
        Row(
                Card(
                    Heading("CONTROLS"),
                    Controls()).High(Height),
                Card(
                    Heading("SOUND"),
                    Setting("Music", Icons.Music, Row(music.volumeSlider = Slider(330), music.musicText = Percent()), Width),
                    Setting("Effects", Icons.Sound, Row(effects.soundSlider = Slider(330), effects.SoundText = Percent()), Width),
                    Divider(),
                    Heading("GRAPHICS"),
                    Graphics(),
                    Divider(),
                    Setting("Language", Icons.Globe, Languages(), Width),
                    Spacer(),
                    Chrome.Version()).High(Height))
            .Spaced(1.5f * Gap).At(Anchor.Center, 0, -Chrome.TopBarHeight / 2.5f).Entering(new(0, -2 * Gap)),
    ]);

    /// <summary>
    /// The fixed width keeps the slider beside it still, and the right alignment keeps the end of
    /// the figure in place, as it grows from one digit to three.
    /// </summary>
    static Text Percent() => Subheading().Wide(90).Aligned(Anchor.Right);

    static ControlManager Controls()
    {
        // Made before the tiles, because the local function below hands it to every item.
        var manager = new ControlManager();
        ControlItem Choice(ControlType type, string name, string icon, string keys, string pad)
        {
            var chosen = Selection().Hidden();
            var tile = TileButton(Width, 186,
                Icon(icon, 60).Tinted(Palette.Cyan).CentredAt(Anchor.Left, 70),
                Column(Subheading(name), KeyLine(Icons.Keyboard, keys), KeyLine(Icons.Gamepad, pad))
                    .Aligned(Anchor.Left).Spaced(Gap / 2).At(Anchor.Left, 136),
                chosen);
            var item = tile.Named(name)
                .Also(new ControlItem { type = type, m_button = tile, selected = chosen.Owner, controlManager = manager });
            // Choice also registers its item, so the order of the calls below is the order in
            // controlBtnList as well as on the screen.
            manager.controlBtnList.Add(item);
            return item;
        }

        return Column(
            Choice(ControlType.Button, "BUTTONS", Icons.Keyboard, "Arrows or WASD", "Stick or pad steers, RT gas, LT brake"),
            Choice(ControlType.Tilt, "TILT", Icons.Tilt, "Arrows or WASD", "Stick tilts, RT gas, LT brake"),
            Choice(ControlType.TiltAutoGas, "AUTOPILOT", Icons.Gauge, "The car steers itself. Down or S brakes",
                "The car steers itself. LT brakes"),
            Caption("Nitro: Space or A.  Pause: Esc or Start.  Full screen: F11.").Wide(Width)).Also(manager);
    }

    /// <summary>
    /// The lines start 136 into the tile, which leaves 624 of its 760. The icon takes 26 and the
    /// text 550, so 48 remain for the space between them and the right margin.
    /// </summary>
    static StackLayout KeyLine(string icon, string keys) =>
        Row(Icon(icon, 26).Tinted(Palette.Mist), Caption(keys).Wide(Width - 210).Aligned(Anchor.Left)).Spaced(Gap / 2);

    static QualityManager Graphics()
    {
        var manager = new QualityManager();
        QualityItem Choice(Quality quality, string name)
        {
            var tab = Tab(name, null, out var chosen).Wide(240);
            return tab.Also(new QualityItem { quality = quality, m_button = tab, selected = chosen, qualityManager = manager });
        }

        // Here the list is assigned as a whole, so Choice only returns its item. Three tabs of 240
        // take 720 of the card's 760, and the two spaces between them have to fit in the other 40.
        manager.qualityBtnList = [Choice(Quality.Low, "LOW"), Choice(Quality.Medium, "MEDIUM"), Choice(Quality.High, "HIGH")];
        return Row(manager.qualityBtnList).Spaced(Gap / 2).Also(manager);
    }

    static LanguageManager Languages()
    {
        // Prompts.Languages gives this manager a list of its own, with the same order and numbers
        // as the one in the language popup.
        var manager = new LanguageManager { languageData = Prompts.Languages };
        // The status has a fixed width, so the arrows do not move when a longer name appears. It
        // is untranslated since it shows the name of a language.
        return Row(
            manager.btnPrev = IconButton(Icons.Left).Sized(84, 68),
            manager.status = Subheading().Untranslated().Wide(240),
            manager.btnNext = IconButton(Icons.Right).Sized(84, 68)).Spaced(Gap / 2).Also(manager);
    }
}
