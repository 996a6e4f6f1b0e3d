using System.Collections.Concurrent;
using SkiaSharp;

namespace Hairpin.Content.Tracks;

/// <summary>Photographs of the tracks.</summary>
public static class TrackPictures
{
    public static readonly Vector2 BackdropSize = new(1600, 900);

    static readonly Vector2 ThumbnailSize = BackdropSize / 2;
    static readonly ConcurrentDictionary<string, Sprite> thumbnails = [], backdrops = [];

    /// <summary>The track that stands for each league, from the easiest.</summary>
    static readonly MapIndex[] Leagues = [MapIndex.map10, MapIndex.map4, MapIndex.map6, MapIndex.map8];

    /// <summary>One for each track of the career.</summary>
    public static Sprite[] Backdrops => [.. Enum.GetNames<MapIndex>().Select(Backdrop)];

    /// <summary>The track's poster, small.</summary>
    public static Sprite Thumbnail(string map) =>
        thumbnails.GetOrAdd(map, _ => new($"{map} thumbnail", ThumbnailSize, () => Poster(map, ThumbnailSize)));

    /// <summary>
    /// The track's poster, large enough to fill the screen. It is taken beforehand by <c>./dev backdrops</c>, since building
    /// one track's scenery to cover the loading of another would double the wait.
    /// </summary>
    public static Sprite Backdrop(string map) =>
        backdrops.GetOrAdd(map, _ => new($"{map} backdrop", BackdropSize, () => Poster(map, BackdropSize)));

    internal static void Attach(GameTables tables)
    {
        var maps = tables.Levels.mapDatas;
        foreach (var map in Enum.GetValues<MapIndex>()) maps[(int)map] = maps[(int)map] with { thumb = Thumbnail(map.ToString()) };
        foreach (var (league, map) in tables.Levels.listMode.Zip(Leagues)) league.itemThumb = Thumbnail(map.ToString());
    }

    static PaintedTexture Poster(string map, Vector2 size) => new((int)size.X, (int)size.Y, canvas =>
    {
        string file = $"backdrops/{map}.jpg";
        var pixels = canvas.DeviceClipBounds;
        using var picture = Bitmaps.Decode(ContentFiles.PathOf(file), pixels.Width, pixels.Height)
            ?? throw new ContentException(file, "it cannot be read");
        canvas.DrawImage(picture, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));
    })
    { Mipmaps = size == ThumbnailSize, IsInterface = size == ThumbnailSize, ShowsAtOnce = true };
}
