/*
 * Fills a fixed row of cells with the current level and the levels whose ids follow it, and
 * restarts the game on the one that is tapped. Init must come before SetData, which reads the
 * current mode and gives each cell its level and this popup. A cell's button calls back into
 * OnSelectMap with that level. Closing runs the callback given to SetData, while choosing a track
 * leaves it unused.
 */
namespace Hairpin.Game;

/// <summary>Offers the next few tracks. The chosen one changes places with the current level's.</summary>
public sealed class UIPopupSelectMap : PopupBase
{
    public Button btnClose = null!;
    public List<UISelectItemMap> listItemMap = [];

    DataManager dataManager = null!;
    GameManager gameManager = null!;
    LevelData currentLevelData = null!;
    Action? onClose;

    public void Init(DataManager _dataManager, GameManager _gameManager) => (dataManager, gameManager) = (_dataManager, _gameManager);

    public void SetData(Action? _onClose)
    {
        var mode = dataManager.currentMode;
        (currentLevelData, onClose) = (mode.currentLevel, _onClose);
        // Ids count up from the current level: at id 4, the first cell gets 4 and the next 5. Find
        // returns null for an id that no level has, and the cell then hides itself.
        foreach (var (i, cell) in listItemMap.Index())
            cell.SetData(mode.listLevel.Find(level => level.id == currentLevelData.id + i), this);
    }

    public void OnSelectMap(LevelData levelData)
    {
        Hide();
        // Read before the swap, so that the log names the tapped scene even if the swap alters the
        // level.
        string chosen = levelData.sceneName;
        dataManager.ReAsignLevel(currentLevelData.id, levelData.id);
        gameManager.OnRestartGame();
        FirebaseLogger.SelectMapClick(chosen);
    }

    public void OnClose()
    {
        FirebaseLogger.SelectMapClick("close");
        SoundFX.Instance?.ClickSnd();
        Hide();
        onClose?.Invoke();
        // Dropped once run, so that a second close without a new SetData does not repeat it.
        onClose = null;
    }

    protected override void OnBegin() => btnClose.Clicked.Set(OnClose);

    protected override void _OnShowCompleted() => AdsController.Instance?.HideMrecComplete();
}

public sealed class UISelectItemMap : Component
{
    public Button btnSelectMap = null!;
    public Image thumbMap = null!;
    public Text txtNameMap = null!;

    LevelData levelData = null!;
    UIPopupSelectMap popSelectMap = null!;

    /// <param name="_levelData">None past the end of the mode, which hides the cell.</param>
    public void SetData(LevelData? _levelData, UIPopupSelectMap _popSelectMap)
    {
        Owner.SetActive(_levelData is not null);
        if (_levelData is null) return;
        (levelData, popSelectMap) = (_levelData, _popSelectMap);
        thumbMap.Sprite = levelData.itemThumb;
        txtNameMap.Value = levelData.name;
    }

    public void OnSelectMap()
    {
        SoundFX.Instance?.ClickSnd();
        popSelectMap.OnSelectMap(levelData);
    }

    protected override void OnBegin() => btnSelectMap.Clicked.Set(OnSelectMap);
}
