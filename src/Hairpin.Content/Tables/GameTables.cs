/*
 * Turns the JSON tables into ready game data. Load runs four steps in a fixed order: the
 * constructor parses each file, TableChecks refuses broken ones, TableArt attaches pictures, and
 * TableShapes fills in derived fields. NewHub then hands the finished tables to a DataManager. The
 * remote values are read separately and belong to no instance.
 */
using System.Text.Json;

namespace Hairpin.Content;

/// <summary>The tables of content/tables: read, checked, filled in and given their art. Every load makes a set of its own.</summary>
public sealed class GameTables
{
    /// <summary>
    /// Only parses. The tables are not fit for use until the internal Load has finished with them,
    /// which is why this is private.
    /// </summary>
    GameTables(Func<string, string> readText)
    {
        Cars = Read<CarDatas>(TableFiles.Cars);
        Colors = Read<ColorDatas>(TableFiles.Colors);
        Rims = Read<RimDatas>(TableFiles.Rims);
        Wheels = Read<WheelDatas>(TableFiles.Wheels);
        Spoilers = Read<SpoilerDatas>(TableFiles.Spoilers);
        Plates = Read<PlateDatas>(TableFiles.Plates);
        Levels = Read<LevelDatas>(TableFiles.Levels);
        EventE = Read<EventLevelDatas>(TableFiles.EventE);
        EventF = Read<EventLevelDatas>(TableFiles.EventF);
        Daily = Read<DailyRewardDatabase>(TableFiles.Daily);
        Spin = Read<GachaData>(TableFiles.Spin);
        Cards = Read<FlipImageDatas>(TableFiles.Cards);

        // The file's name goes along with its text to the parser.
        T Read<T>(string file) => ContentFiles.ParseJson<T>(file, readText(file));
    }

    /// <summary>
    /// The properties are set once, but the objects behind them change: TableArt and TableShapes
    /// write into their rows.
    /// </summary>
    public CarDatas Cars { get; }
    public ColorDatas Colors { get; }
    public RimDatas Rims { get; }
    public WheelDatas Wheels { get; }
    public SpoilerDatas Spoilers { get; }
    public PlateDatas Plates { get; }
    public LevelDatas Levels { get; }
    public EventLevelDatas EventE { get; }
    public EventLevelDatas EventF { get; }
    public DailyRewardDatabase Daily { get; }
    public GachaData Spin { get; }
    public FlipImageDatas Cards { get; }

    /// <summary>
    /// Takes the text from the content files; the internal overload accepts any other source of
    /// text by file name.
    /// </summary>
    public static GameTables Load() => Load(ContentFiles.ReadText);

    /// <summary>The remote values that ship with the game, as text.</summary>
    public static Dictionary<string, string> ShippedRemoteValues() => ContentFiles
        .ReadJson<Dictionary<string, JsonElement>>(TableFiles.RemoteValues)
        .ToDictionary(each => each.Key, each => each.Value.ToString());

    /// <summary>A data hub that is wired to these tables.</summary>
    public DataManager NewHub() => new()
    {
        bundleVersion = 1,
        aiFakeFlag = [.. Flags.Codes.Select(Flags.Of)],
        levelDatasBase = Levels,
        eventELevelDatasBase = EventE,
        eventFLevelDatasBase = EventF,
        carDatasBase = Cars,
        wheelDatasBase = Wheels,
        dailyRewardDatabase = Daily,
        _colorList = Colors,
        _plateList = Plates,
        _bodyKitList = Spoilers,
        _rimList = Rims,
        flipImageDatasBase = Cards,
    };

    /// <summary>
    /// The order matters. ForceData uses enum values as indexes into lists whose length and order
    /// Check has proved, and it copies event thumbnails and wheel icons that Attach must have set
    /// by then.
    /// </summary>
    internal static GameTables Load(Func<string, string> readText)
    {
        var tables = new GameTables(readText);
        TableChecks.Check(tables);
        TableArt.Attach(tables);
        TableShapes.ForceData(tables);
        return tables;
    }
}

/// <summary>
/// These names serve twice: to read a table, and to name the culprit when TableChecks throws.
/// </summary>
static class TableFiles
{
    public const string Cars = "tables/cars.json";
    public const string Colors = "tables/colors.json";
    public const string Rims = "tables/rims.json";
    public const string Wheels = "tables/wheels.json";
    public const string Spoilers = "tables/spoilers.json";
    public const string Plates = "tables/plates.json";
    public const string Levels = "tables/levels.json";
    public const string EventE = "tables/event-e.json";
    public const string EventF = "tables/event-f.json";
    public const string Daily = "tables/daily.json";
    public const string Spin = "tables/spin.json";
    public const string Cards = "tables/cards.json";
    public const string RemoteValues = "tables/remote-values.json";
}
