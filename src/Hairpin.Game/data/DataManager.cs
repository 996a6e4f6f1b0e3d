namespace Hairpin.Game;

/// <summary>
/// The hub of the player's data: the records, and this run's copies of the tables. Everybody changes them in place and then
/// saves; only coins, cash and experience must go through the hub.
/// </summary>
public sealed partial class DataManager : DataManagerBase
{
    static readonly RunLocal<DataManager?> instance = new();
    static readonly RunLocal<FakePlayerData> fakeInfo =
        new(() => new() { isPlayer = true, name = "YOU", avatar = PlayerHelper.playerFlag });

    // The tables as they are authored. Play never changes these.
    public LevelDatas levelDatasBase = null!;
    public EventLevelDatas eventELevelDatasBase = null!;
    public EventLevelDatas eventFLevelDatasBase = null!;
    public CarDatas carDatasBase = null!;
    public WheelDatas wheelDatasBase = null!;
    public DailyRewardDatabase dailyRewardDatabase = null!;
    public ColorDatas _colorList = null!;
    public PlateDatas _plateList = null!;
    public SpoilerDatas _bodyKitList = null!;
    public RimDatas _rimList = null!;
    public FlipImageDatas flipImageDatasBase = null!;

    // Their copies, with the player's progress in them. They exist once the hub has loaded.
    public LevelDatas levelDatas = null!;
    public EventLevelDatas eventELevelDatas = null!;
    public EventLevelDatas eventFLevelDatas = null!;
    public CarDatas carDatas = null!;
    public WheelDatas wheelDatas = null!;
    public DailyRewardDatabase dailyRewardData = null!;
    public ColorDatas colorDatas = null!;
    public PlateDatas plateDatas = null!;
    public SpoilerDatas spoilerDatas = null!;
    public RimDatas rimDatas = null!;
    public FlipImageDatas flipImageDatas = null!;

    public GameData _gameData = new();
    public GameConfig _gameConfig = new();
    public EventData _eventData = new();

    public MODETYPE currentModeType;

    /// <summary>The build number.</summary>
    public int bundleVersion;

    public bool isLoaded;
    public bool firebaseRemoteLoaded;

    /// <summary>One, plus the weeks by which the event window moved at this start-up.</summary>
    public int currentWeek;

    /// <summary>The flags that are handed out to opponents.</summary>
    public List<Sprite> aiFakeFlag = [];

    public static DataManager? Instance => instance.Value;

    /// <summary>The player's line in every ranking of this run.</summary>
    public static FakePlayerData FakeInfo => fakeInfo.Value;

    public static int BundleVersion => Instance?.bundleVersion ?? 0;

    public ModeLevelData currentMode => levelDatas.listMode[(int)currentModeType];
    public CarData currentCar => carDatas.listCar[_gameData.currentCarIndex - 1];
    public bool freeSpin => _gameData.freeSpin > 0;
    public bool CanClaimDaily => _gameData.canClaimDailyReward;
    public bool freeGold => _gameData.freeGold;

    public IReadOnlyList<ItemDataCarBase> Parts(CustomizeType kind) => kind switch
    {
        CustomizeType.BodyColor => colorDatas.Rows,
        CustomizeType.Wheel => wheelDatas.Rows,
        CustomizeType.Rim => rimDatas.Rows,
        CustomizeType.Spoiler => spoilerDatas.Rows,
        CustomizeType.Plate => plateDatas.Rows,
        _ => [],
    };

    protected override void OnCreate()
    {
        instance.Value ??= this;
        base.OnCreate();
    }
}
