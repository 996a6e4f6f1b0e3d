using System.Text.Json;

namespace Hairpin.Tests;

/// <summary>A run with nothing in it but the data hub, loaded from the real tables.</summary>
sealed class HubStage : Stage
{
    public const string MainSave = "org.hairpin.game.vlk";
    public const string EventSave = "org.hairpin.game_event.vlk";

    static readonly GameTables Tables = GameTables.Load();
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public HubStage(IDataFolder? files = null) : base(files: files)
    {
        Hub = new SceneObject("hub").Spawn().Add(Tables.NewHub());
        Hub.StartRoutine(Hub.DoLoad());
    }

    public DataManager Hub { get; }
    public GameData Data => Hub._gameData;

    /// <summary>A data folder after a run in which something was done.</summary>
    public static MemoryFolder After(Action<DataManager> play)
    {
        var files = new MemoryFolder();
        using var stage = new HubStage(files);
        play(stage.Hub);
        return files;
    }

    /// <summary>Every value in a record, as text that can be compared.</summary>
    public static string Describe(object record) => JsonSerializer.Serialize(record, WithFields);
}
