/*
 * Builds one button per entry of the language list and marks the chosen one with a tick. A click
 * goes to OnSelectLanguage, which only remembers the index; OnSaveLanguage saves that the question
 * was answered and applies the language to Localization. With no choice made, OnFrame closes the
 * popup once timeAutoClose has passed.
 */
namespace Hairpin.Game;

/// <summary>Asks a new player for a language.</summary>
public sealed class UILanguage : CountdownPrompt
{
    public Transform Languages = null!;
    public Template<LanguageItem> itemTemplate = null!;
    public LanguageData language = null!;
    public Sprite? tickOn, tickOff;
    public float timeAutoClose = 15;
    public float timeDelayDone = 2;
    public int currentLanguage;

    public List<LanguageItem> Items { get; } = [];

    public void OnSelectLanguage(int lang)
    {
        NoteChoice(timeDelayDone);
        txtAutoClose.Owner.SetActive(false);
        currentLanguage = lang;
        for (int i = 0; i < Items.Count; i++) Items[i].tick.Sprite = i == lang ? tickOn : tickOff;
    }

    public void OnSaveLanguage()
    {
        DataManager.Instance!._gameData.chooseLang = true;
        DataManager.Instance.Save();
        // An index outside the list leaves the language unchanged, though the answer is already
        // saved by then.
        if (language.listLanguage.ElementAtOrDefault(currentLanguage) is { } chosen) Localization.Language = chosen.name;
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var entry in language.listLanguage)
        {
            var item = itemTemplate.Spawn(Languages);
            (item.flag.Sprite, item.label.Value, item.tick.Sprite) = (entry.thumb, entry.ownName, tickOff);
            // IDs count from 1 and Items from 0, so the entry with ID 3 selects index 2.
            item.button.Clicked.Set(() => OnSelectLanguage(entry.ID - 1));
            Items.Add(item);
        }
    }

    protected override void OnFrame()
    {
        currentTime += Time.Delta;
        ShowCountdown("Auto close after {0}s and show in next time.", timeAutoClose);
        if (!isSelected && currentTime > timeAutoClose) TimeOut();
    }

    protected override void _OnHideStart()
    {
        AdsController.Instance?.HideMrecOpen();
        // Stops a pending ShowDone, which could otherwise bring up btnDone while the popup is
        // leaving.
        StopAllRoutines();
    }
}

public sealed class LanguageItem : Component
{
    public Button button = null!;
    public Image flag = null!, tick = null!;
    public Text label = null!;
}
