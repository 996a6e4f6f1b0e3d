using System.Collections.Concurrent;
using SkiaSharp;

namespace Hairpin.Content.Tracks;

/// <summary>Photographs of the tracks.</summary>
public static class TrackPictures
{
    public static readonly Vector2 BackdropSize = new(1600, 900);

    const float FieldOfView = 48;

    /// <summary>A picture is looked at for longer than a frame of the race, so it keeps its detail further out.</summary>
    const float DetailDistance = 2.5f;

    static readonly Vector2 ThumbnailSize = new(640, 360);
    static readonly ConcurrentDictionary<string, Sprite> thumbnails = [], backdrops = [];

    /// <summary>The track that stands for each league, from the easiest.</summary>
    static readonly MapIndex[] Leagues = [MapIndex.map10, MapIndex.map4, MapIndex.map6, MapIndex.map8];

    /// <summary>One for each track of the career.</summary>
    public static Sprite[] Backdrops => [.. Enum.GetNames<MapIndex>().Select(Backdrop)];

    /// <summary>The track's first view by day, taken when it is first drawn.</summary>
    public static Sprite Thumbnail(string map) => thumbnails.GetOrAdd(map, _ => new($"{map} thumbnail", ThumbnailSize,
        () => new StillTexture((int)ThumbnailSize.X, (int)ThumbnailSize.Y, () => Describe(Track.Named(map)))));

    /// <summary>
    /// The track's poster, large enough to fill the screen. It is taken beforehand by <c>./dev backdrops</c>, since building
    /// one track's scenery to cover the loading of another would double the wait.
    /// </summary>
    public static Sprite Backdrop(string map) => backdrops.GetOrAdd(map, _ => new($"{map} backdrop", BackdropSize,
        () => new PaintedTexture((int)BackdropSize.X, (int)BackdropSize.Y, canvas => Paint(canvas, map)) { Mipmaps = false }));

    internal static void Attach(GameTables tables)
    {
        var maps = tables.Levels.mapDatas;
        foreach (var map in Enum.GetValues<MapIndex>()) maps[(int)map] = maps[(int)map] with { thumb = Thumbnail(map.ToString()) };
        foreach (var (league, map) in tables.Levels.listMode.Zip(Leagues)) league.itemThumb = Backdrop(map.ToString());
    }

    static void Paint(SKCanvas canvas, string map)
    {
        string file = $"backdrops/{map}.jpg";
        using var picture = SKImage.FromEncodedData(ContentFiles.PathOf(file))
            ?? throw new ContentException(file, "it cannot be read");
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }

    static StillScene Describe(Track track)
    {
        var (eye, target) = track.SightOf(track.Description.Views[0]);
        var still = new StillScene { Atmosphere = track.AtmosphereOf("day"), Eye = eye, Target = target, FieldOfView = FieldOfView };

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
