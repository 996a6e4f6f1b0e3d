namespace Hairpin.Game;

public sealed partial class DataManager
{
    const int Done = 1;
    const int NotDone = -1;

    /// <summary>Whether each <see cref="TutorialID"/> is done. These live in the preferences, not in the save.</summary>
    public List<bool> tutorialSaveList = [];

    public bool GetTutorialStatus(TutorialID tutorialID) => tutorialSaveList[(int)tutorialID];

    public void SetTutorialDone(TutorialID tutorialID)
    {
        tutorialSaveList[(int)tutorialID] = true;
        SaveTutorialStatus();
    }

    /// <summary>In memory only, until the next save.</summary>
    public void ResetTutorialStatus(TutorialID tutorialID) => tutorialSaveList[(int)tutorialID] = false;

    void GetTutorialSaveList() =>
        tutorialSaveList = [.. Enum.GetNames<TutorialID>().Select(key => Preferences.GetInt(key, NotDone) > 0)];

    void SaveTutorialStatus()
    {
        if (tutorialSaveList.Count == 0) return;
        foreach (var id in Enum.GetValues<TutorialID>()) Preferences.SetInt(id.ToString(), GetTutorialStatus(id) ? Done : NotDone);
        Preferences.Save();
    }
}
