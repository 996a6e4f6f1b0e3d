using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hairpin.Engine;

/// <summary>All that a run takes from outside. Two runs with the same options and input do the same.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; }
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public IDataFolder Files { get; init; } = new MemoryFolder();
    public ILogger Logger { get; init; } = NullLogger.Instance;
    public DeviceFacts Device { get; init; } = new();

    /// <summary>
    /// Whether a frame waits for work on other threads, so that the work takes the same number of frames on every
    /// machine. The window turns this off: it must keep drawing while a track is built.
    /// </summary>
    public bool Lockstep { get; init; } = true;
}

/// <summary>What the machine and the build say about themselves.</summary>
public sealed record DeviceFacts
{
    public string PackageIdentifier { get; init; } = "org.hairpin.game";
    public string Version { get; init; } = "1.0.0";

    /// <summary>The English name of the user's language, such as "German".</summary>
    public string SystemLanguage { get; init; } = "English";

    public int SystemMemoryMB { get; init; } = 8192;
    public int GraphicsMemoryMB { get; init; } = 256;
}
