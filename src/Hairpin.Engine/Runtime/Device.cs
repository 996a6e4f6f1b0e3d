using System.Text;

namespace Hairpin.Engine;

/// <summary>The machine that the current run is on.</summary>
public static class Device
{
    const string IdentifierFile = "device-id.txt";

    static readonly RunLocal<string> identifier = new(LoadIdentifier);
    static readonly RunLocal<bool> online = new(() => true);
    static readonly RunLocal<int> targetFrameRate = new(() => 60);
    static readonly RunLocal<bool> verticalSync = new();
    static readonly RunLocal<Vector2> screenSize = new(() => new(1280, 720));
    static readonly RunLocal<Action<int>?> vibrating = new();

    /// <summary>For the host: the game asked for a vibration of so many milliseconds.</summary>
    public static event Action<int>? Vibrating
    {
        add => vibrating.Value += value;
        remove => vibrating.Value -= value;
    }

    public static DeviceFacts Facts => Run.Current.Options.Device;

    /// <summary>Random, and kept in the data folder: it says nothing about the machine or its owner.</summary>
    public static string UniqueIdentifier => identifier.Value;

    /// <summary>Whether the outside services answer.</summary>
    public static ref bool IsOnline => ref online.Value;

    public static ref int TargetFrameRate => ref targetFrameRate.Value;
    public static ref bool VerticalSync => ref verticalSync.Value;

    /// <summary>The window's size in pixels, kept up to date by the host. Screen points count from its lower left corner.</summary>
    public static ref Vector2 ScreenSize => ref screenSize.Value;

    public static void Vibrate(int milliseconds) => vibrating.Value?.Invoke(milliseconds);

    static string LoadIdentifier()
    {
        var files = Run.Current.Files;
        var id = Guid.NewGuid();
        try
        {
            if (files.Exists(IdentifierFile) && Guid.TryParse(files.ReadText(IdentifierFile), out var stored)) return stored.ToString("N");
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Warn($"[Device] The identifier could not be read: {failure.Message}");
        }
        files.TryWriteAtomically(IdentifierFile, Encoding.UTF8.GetBytes(id.ToString("N")), "this sitting has an identifier of its own");
        return id.ToString("N");
    }
}
