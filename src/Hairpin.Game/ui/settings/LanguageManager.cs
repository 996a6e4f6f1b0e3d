namespace Hairpin.Game;

public sealed class LanguageData
{
    public List<LanguageModel> listLanguage = [];
}

/// <param name="ID">Its place in the list, from 1.</param>
/// <param name="name">The name that <see cref="Localization"/> knows it by.</param>
/// <param name="ownName">What its speakers call it, so that they find it whatever language is on.</param>
public sealed record LanguageModel(int ID, string name, string ownName, Sprite? thumb);

/// <summary>Steps through the languages.</summary>
public sealed class LanguageManager : Component
{
    public Text status = null!;
    public Button btnNext = null!, btnPrev = null!;
    public LanguageData languageData = null!;

    int _currentIndex = -1;

    public int currentLanguageIndex
    {
        get => _currentIndex;
        set
        {
            if (value == _currentIndex) return;
            _currentIndex = value;
            UpdateStatus();
            if (Languages.ElementAtOrDefault(value) is { } language) Localization.Language = language.name;
        }
    }

    List<LanguageModel> Languages => languageData.listLanguage;

    public void Next() => currentLanguageIndex = Math.Min(_currentIndex + 1, Languages.Count - 1);

    public void Prev() => currentLanguageIndex = Math.Max(_currentIndex - 1, 0);

    public void UpdateStatus()
    {
        if (Languages.ElementAtOrDefault(_currentIndex) is not { } language) return;
        bool isLast = _currentIndex == Languages.Count - 1;
        status.Value = language.ownName;
        btnNext.Interactable = !isLast;
        btnPrev.Interactable = _currentIndex > 0 || isLast;
    }

    protected override void OnBegin()
    {
        btnNext.Clicked.Add(Next);
        btnPrev.Clicked.Add(Prev);
    }

    protected override void OnActivate() =>
        currentLanguageIndex = Math.Max(Languages.FindIndex(language => language.name == Localization.Language), 0);
}
