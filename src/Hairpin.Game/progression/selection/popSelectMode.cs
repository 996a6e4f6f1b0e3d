/*
 * Builds a cell for each league in Init, and refreshes its stars and lock at each showing. Names
 * and pictures thus stay as they were at Init, while progress is read afresh. A tap on an open
 * league makes it the current mode and asks the parent for its tracks, and a locked one only
 * brings up a message.
 */
namespace Hairpin.Game;

/// <summary>The list of leagues.</summary>
public sealed class popSelectMode : PopupBase
{
    public Template<UIButtonSelectMode> cellTemplate = null!;
    public Transform Content = null!;
    public List<UIButtonSelectMode> listBtnSelectMode = [];

    DataManager dataManager = null!;
    UIManager uiManager = null!;
    UISelectLevel uiSelectLevel = null!;

    public void Init(DataManager _dataManager, UIManager _uiManager, UISelectLevel _uiSelectLevel)
    {
        (dataManager, uiManager, uiSelectLevel) = (_dataManager, _uiManager, _uiSelectLevel);
        listBtnSelectMode.Clear();
        foreach (var mode in dataManager.levelDatas.listMode)
        {
            var cell = cellTemplate.Spawn(Content);
            cell.SetData(mode, this);
            listBtnSelectMode.Add(cell);
        }
    }

    public void OnClickSelect(ModeLevelData modeData)
    {
        if (!modeData.isOwner)
        {
            UIToast.Error("COMPLETE PREVIOUS LEAGUE TO UNLOCK");
            return;
        }
        // Stored before the tracks are opened, because their list is filled from the data
        // manager's current mode.
        dataManager.currentModeType = modeData.modeType;
        uiSelectLevel.OnSelectLevel();
    }

    public void OnBackHome() => uiSelectLevel.OnBackHome();

    /// <summary>
    /// Highlights the current league's cell, matched by id, and does nothing if no cell matches.
    /// </summary>
    public void PlayAnimMode() => listBtnSelectMode.Find(cell => cell.modeData.id == dataManager.currentMode.id)?.PlayAnimMode();

    protected override void _OnShowStart()
    {
        // A race may have earned stars or opened a league since the list was last shown.
        listBtnSelectMode.ForEach(cell => cell.FillData());
        uiManager.UpdateTopBar(true, OnBackHome, "RACE");
    }
}

public sealed class UIButtonSelectMode : Component
{
    public Button btnSelectMode = null!;
    public Text nameMode = null!, txtTotalStar = null!;
    public Image thumbMode = null!;
    public SceneObject Lock = null!;
    public UIAnimButtonMode uiAnimButtonMode = null!;
    public ModeLevelData modeData = null!;

    popSelectMode popupSelectMode = null!;

    public void SetData(ModeLevelData _modeModel, popSelectMode _popupSelectMode)
    {
        (modeData, popupSelectMode) = (_modeModel, _popupSelectMode);
        nameMode.Value = modeData.name;
        thumbMode.Sprite = modeData.itemThumb;
    }

    /// <summary>
    /// Holds what changes as the player progresses, apart from SetData, which Init calls once for
    /// each cell.
    /// </summary>
    public void FillData()
    {
        txtTotalStar.SetNumber(modeData.totalStar);
        Lock.SetActive(!modeData.isOwner);
    }

    public void OnClick() => popupSelectMode.OnClickSelect(modeData);

    public void PlayAnimMode() => uiAnimButtonMode.AnimHightLight();

    protected override void OnBegin() => btnSelectMode.Clicked.Set(OnClick);
}
