/*
 * Builds one cell per race in Init, then redraws everything in Fill each time the screen starts to
 * show. Init must run first, since Table, Tickets and the cells all rest on dataManager. A race
 * starts through OnRace, which spends a ticket, while a cell's prize goes through OnClaimReward to
 * Pay and Present, which a derived event can extend. The derived class also names the grand race.
 */
namespace Hairpin.Game;

/// <summary>The screen of a weekly event: its races in order, each run for a ticket and each with a prize to claim.</summary>
public abstract partial class UIEventBase(EventsType type) : PopupBase
{
    public ScrollView scrollRect = null!;
    public Template<UISelectEvent> cellTemplate = null!;
    public List<UISelectEvent> listItemSelectEvent = [];
    public Image thumbGrandReward = null!;
    public Button btnRace = null!;

    /// <summary>Shown while a race remains, and <see cref="groupFinished"/> after that.</summary>
    public SceneObject groupBtn = null!;

    public SceneObject groupFinished = null!;

    protected DataManager dataManager = null!;

    GameManager gameManager = null!;
    UIManager uiManager = null!;
    EventLevelData? grandRace;

    /// <summary>
    /// Looked up on each use from the event type, so it needs dataManager.
    /// </summary>
    public EventLevelDatas Table => type == EventsType.EventE ? dataManager.eventELevelDatas : dataManager.eventFLevelDatas;

    public void Init(DataManager _dataManager, GameManager _gameManager, UIManager _uiManager)
    {
        (dataManager, gameManager, uiManager) = (_dataManager, _gameManager, _uiManager);
        Tickets = new(dataManager, type);
        grandRace = FindGrandRace();
        foreach (var race in Table.listEventLevel)
        {
            var cell = cellTemplate.Spawn(scrollRect.Content);
            // SetData draws the cell at once and reads Table through this screen, which is why the
            // managers are assigned first.
            cell.SetData(race, this, dataManager);
            listItemSelectEvent.Add(cell);
        }
    }

    public virtual void Fill()
    {
        FillGroupGift();
        OnCloseRaceFail();
        groupBtn.SetActive(Table.HasRaceLeft);
        groupFinished.SetActive(!Table.HasRaceLeft);
        listItemSelectEvent.ForEach(cell => cell.FillData());
        if (grandRace is not null) thumbGrandReward.Sprite = grandRace.itemThumb;
        // The result is ignored because the count is drawn next in either case.
        Tickets.Refill();
        ShowTickets();
    }

    public void OnRace()
    {
        if (Tickets.Count <= 0)
        {
            popRaceFail.SetActive(true);
        }
        else if (gameManager.OnRace(type))
        {
            // The ticket goes only once OnRace has returned true; a refused start costs nothing.
            Tickets.Take();
            ShowTickets();
        }
    }

    /// <summary>The race whose prize stands for the whole event.</summary>
    protected abstract EventLevelData? FindGrandRace();

    protected virtual void OnBack() => uiManager.SetUIActive(UIGameState.Home);

    protected override void OnBegin()
    {
        btnRace.Clicked.Set(OnRace);
        btnGroupGift.Clicked.Set(OnHideGroupGift);
        btnFullTicket.Clicked.Set(OnFullTicket);
        btnCloseRaceFail.Clicked.Set(OnCloseRaceFail);
        // Ties the advert that OnFullTicket asks for to the method that pays for it.
        this.OnAdvertReward(RewardType.TicketEvent, OnReward);
    }

    protected override void _OnShowStart()
    {
        uiManager.UpdateTopBar(true, OnBack, "EVENTS");
        Fill();
    }
}
