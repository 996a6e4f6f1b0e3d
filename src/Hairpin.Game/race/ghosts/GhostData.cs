using System.Text.Json;

namespace Hairpin.Game;

/// <summary>One sample of a recording: a time in milliseconds, and a pose in the world.</summary>
public struct GhostShot()
{
    public float timeMark;
    public Vector3 posMark;
    public Quaternion rotMark = Quaternion.Identity;
}

/// <summary>What a ghost file holds.</summary>
public sealed class GhostData(List<GhostShot> shots)
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public List<GhostShot> ghostShots = shots;

    public GhostData() : this([]) { }

    public static string FileOf(string name) => name + ".txt";

    /// <exception cref="JsonException">The text is not a recording.</exception>
    public static GhostData FromJson(string json) => JsonSerializer.Deserialize<GhostData>(json, Format) ?? new();

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
