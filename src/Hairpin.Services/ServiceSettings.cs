namespace Hairpin.Services;

/// <summary>How the stand-ins behave, from the optional services.json. With none, nothing opens a network connection.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>The services do not answer, as on a device without a network.</summary>
    public bool Offline { get; init; }

    /// <summary>The player is somewhere that requires consent to adverts.</summary>
    public bool ConsentRequired { get; init; }

    /// <summary>Where the player's flag is downloaded from.</summary>
    public string? FlagServiceAddress { get; init; }

    /// <summary>The page on which the game is rated.</summary>
    public string? StoreAddress { get; init; }

    internal static ServiceSettings Read(IDataFolder files) => OptionalFile.Read<ServiceSettings>(files, FileName) ?? new();
}
