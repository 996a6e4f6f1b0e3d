using System.Text.Json.Nodes;

namespace Hairpin.Content.Tracks;

/// <summary>The hours of the day: content/tracks/common/lights.json, with each track's changes laid over it.</summary>
static class TrackLight
{
    const string File = "tracks/common/lights.json";

    static readonly Lazy<OrderedDictionary<string, JsonObject>> common =
        new(() => ContentFiles.ReadJson<OrderedDictionary<string, JsonObject>>(File));

    static readonly Lock gate = new();

    public static IEnumerable<string> Of(string map) => (Track.Described(map).Lights ?? common.Value).Keys;

    extension(Track track)
    {
        public Atmosphere AtmosphereOf(string light)
        {
            var atmosphere = ContentFiles.ParseJson<Atmosphere>(Track.FileOf(track.Name), Overlaid(track, light));
            return atmosphere with { SunDirection = atmosphere.SunDirection.Normalized };
        }
    }

    extension(Atmosphere atmosphere)
    {
        public bool LampsOn => atmosphere.Lamplight != Color.Black;
    }

    static string Overlaid(Track track, string light)
    {
        // A JSON node unpacks itself when it is first read, which two threads must not do at once.
        lock (gate)
        {
            var merged = common.Value.GetValueOrDefault(light)?.DeepClone()
                ?? throw new ContentException(File, $"there is no \"{light}\"");
            foreach (var (name, value) in track.Description.Lights?[light] ?? []) merged[name] = value?.DeepClone();
            return merged.ToJsonString();
        }
    }
}
