using System.Collections.Concurrent;

namespace Hairpin.Content.Tracks;

/// <summary>Photographs of the tracks from their own viewpoints, taken when they are first drawn.</summary>
public static class TrackPictures
{
    const float FieldOfView = 48;

    /// <summary>A picture is looked at for longer than a frame of the race, so it keeps its detail further out.</summary>
    const float DetailDistance = 2.5f;

    static readonly Vector2 ThumbnailSize = new(640, 360), BackdropSize = new(1600, 900);
    static readonly ConcurrentDictionary<string, Sprite> made = [];

    /// <summary>The track that stands for each league.</summary>
    static readonly MapIndex[] LeagueTracks = [MapIndex.map9, MapIndex.map4, MapIndex.map6, MapIndex.map8];

    public static Sprite Thumbnail(string map) => Still(map, "day", 0, ThumbnailSize);

    /// <summary>Large enough to fill the screen. <paramref name="view"/> wraps round the track's views.</summary>
    public static Sprite Backdrop(string map, string light = "day", int view = 0) => Still(map, light, view, BackdropSize);

    internal static void Attach(GameTables tables)
    {
        var maps = tables.Levels.mapDatas;
        foreach (string map in Track.Names)
        {
            if (Enum.TryParse(map, out MapIndex index)) maps[(int)index] = maps[(int)index] with { thumb = Thumbnail(map) };
        }
        foreach (var (league, map) in tables.Levels.listMode.Zip(LeagueTracks)) league.itemThumb = maps[(int)map].thumb;
    }

    static Sprite Still(string map, string light, int view, Vector2 size) => made.GetOrAdd($"{map}_{light} {view} {size.X}", name =>
        new(name, size, () => new StillTexture((int)size.X, (int)size.Y, () => Describe(Track.Named(map), light, view))));

    static StillScene Describe(Track track, string light, int view)
    {
        var views = track.Description.Views;
        var (eye, target) = track.SightOf(views[view % views.Length]);
        var still = new StillScene { Atmosphere = track.AtmosphereOf(light), Eye = eye, Target = target, FieldOfView = FieldOfView };

        var scenery = new TrackScenery(track, still.Atmosphere);
        foreach (var piece in scenery.Pieces)
        {
            bool isFar = piece.Near.Bounds.DistanceTo(eye) > piece.FarDistance * DetailDistance;
            Add(still, isFar ? piece.Far ?? piece.Near : piece.Near, piece.Material, Matrix4x4.Identity);
        }
        AddMovers(still, scenery.Movers, Matrix4x4.Identity);
        return still;
    }

    /// <summary>A track's shadows are baked.</summary>
    static void Add(StillScene still, Mesh mesh, Material material, Matrix4x4 placement) =>
        still.Meshes.Add(new(mesh, material, placement) { CastsShadow = false });

    static void AddMovers(StillScene still, List<Mover> movers, Matrix4x4 carrier)
    {
        foreach (var mover in movers)
        {
            var placement = mover.PlacementAt(0) * carrier;
            Add(still, mover.Model.Near, TrackScenery.MaterialOf(mover), placement);
            AddMovers(still, mover.Model.Movers, placement);
        }
    }
}
