/*
 * Builds a cell for each level of the current mode and decides what a tap on one does: refuse a
 * locked track, advise an upgrade, or start the race. SetData must run after the league is chosen
 * and before the popup is shown, since showing scrolls to the cell it found. Cells pass their
 * level to OnClickSelect, which starts the race through the parent popup.
 */
namespace Hairpin.Game;

/// <summary>The tracks of the chosen league.</summary>
public sealed class popSelectLevel : PopupBase
{
    public Template<UIButtonSelectLevel> cellTemplate = null!;
    public ScrollView scrollRect = null!;
    public List<UIButtonSelectLevel> listBtnSelectLevel = [];

    /// <summary>The cell of the furthest track that is open.</summary>
    public UIButtonSelectLevel? lastLevel;

    /// <summary>The track for which an upgrade was last advised. A second tap on it races anyway.</summary>
    public int lastLevelIndexShow;

    DataManager dataManager = null!;
    UIManager uiManager = null!;
    UISelectLevel uiSelectLevel = null!;

    public void Init(DataManager _dataManager, UIManager _uiManager, UISelectLevel _uiSelectLevel) =>
        (dataManager, uiManager, uiSelectLevel) = (_dataManager, _uiManager, _uiSelectLevel);

    public void SetData()
    {
        foreach (var old in listBtnSelectLevel)
        {
            // Hidden first, so that the old cells are out of sight even if their destruction takes
            // effect later.
            old.Owner.SetActive(false);
            old.Owner.Destroy();
        }
        listBtnSelectLevel = dataManager.currentMode.listLevel.ConvertAll(level =>
        {
            var cell = cellTemplate.Spawn(scrollRect.Content);
            cell.SetData(level, this);
            return cell;
        });
        // Relies on the mode listing its levels in playing order. It is null when no track is
        // open, and the list then does not scroll.
        lastLevel = listBtnSelectLevel.FindLast(cell => cell.levelData.isOwner);
    }

    public void OnSelectMode() => uiSelectLevel.OnSelectMode();

    public void OnClickSelect(LevelData _levelData)
    {
        if (!_levelData.isOwner)
        {
            UIToast.Error("COMPLETE PREVIOUS TRACK");
        }
        else if (_levelData.id != lastLevelIndexShow && dataManager.currentCar.IsTooSlowFor(_levelData))
        {
            // Holds one track at a time. Tapping slow track 7 twice races on the second tap, but
            // tapping 7, 8 and 7 gives the advice three times.
            lastLevelIndexShow = _levelData.id;
            uiManager.ShowUpgradeNow(() => uiManager.SetUIActive(UIGameState.Garage));
        }
        else
        {
            // Set before the race is started, so that the start can already read the chosen track.
            dataManager.currentMode.currentLevelIndex = _levelData.id;
            uiSelectLevel.OnRace();
            dataManager.Save();
        }
    }

    protected override void _OnShowStart()
    {
        uiManager.UpdateTopBar(true, OnSelectMode, "");
        if (lastLevel is not null) Helpers.BringChildIntoView(lastLevel.Panel, scrollRect.Content, scrollRect.Viewport, scrollRect);
    }
}

public sealed class UIButtonSelectLevel : Component
{
    public Button btnSelectLevel = null!;
    public Image BG = null!, thumbLevel = null!;
    public Text nameLevel = null!, numberLevel = null!;
    public SceneObject Lock = null!, Star = null!;
    public List<SceneObject> listStar = [];

    /// <summary>One for each <see cref="LevelDifficulty"/>.</summary>
    public List<Color> listBG = [];

    public LevelData levelData = null!;

    popSelectLevel popupSelectLevel = null!;

    public void SetData(LevelData _levelData, popSelectLevel _popupSelectLevel)
    {
        (levelData, popupSelectLevel) = (_levelData, _popupSelectLevel);
        // The difficulty's number is the index, so the colours must stand in the order of the
        // enum.
        BG.Color = listBG[(int)levelData.difficultyID];
        nameLevel.Value = levelData.name;
        numberLevel.SetNumber(levelData.id);
        thumbLevel.Sprite = levelData.itemThumb;
        // Stars are only ever switched on here, which relies on a freshly spawned cell with its
        // stars off. Take stops at the end of the list, so a count above its length does no harm.
        foreach (var star in listStar.Take(levelData.star)) star.SetActive(true);
        Lock.SetActive(!levelData.isOwner);
        Star.SetActive(levelData.isOwner);
    }

    public void OnClick() => popupSelectLevel.OnClickSelect(levelData);

    protected override void OnBegin() => btnSelectLevel.Clicked.Set(OnClick);
}
