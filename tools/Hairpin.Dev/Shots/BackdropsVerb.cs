/*
 * Renders a JPEG for each track that has a poster and writes it to the given folder. One offscreen
 * window and one photographer serve the whole run, while each track gets an empty stage of its
 * own. Arrange fills the active scene with the track, the cars and a camera, so the stage has to
 * be open before it runs and stay open until Capture has taken the picture.
 */
using System.CommandLine;
using Hairpin.Content.Cars;
using Hairpin.Content.Tracks;
using SkiaSharp;

namespace Hairpin.Dev;

/// <summary>Photographs each track's poster: three cars at one of its best sides.</summary>
static class BackdropsVerb
{
    const int JpegQuality = 84;

    /// <summary>Where each car is, as (lane, distance) from the camera. The first is the nearest, and in the middle.</summary>
    static readonly Vector2[] Field = [new(0.4f, 10.5f), new(-6, 16), new(6.5f, 21)];

    public static Command Command()
    {
        var folder = new Argument<string>("DIR") { Description = "The game reads them from content/backdrops." };
        var command = new Command("backdrops", "The pictures of the loading screen and the leagues, from the real renderer.")
        {
            folder,
        };
        command.SetAction(line =>
        {
            using var window = Window.OpenOffscreen(new((int)TrackPictures.BackdropSize.X, (int)TrackPictures.BackdropSize.Y));
            // The screen size set in the callback matches the window's, so that the game and the
            // picture agree on their proportions.
            var photographer = new Photographer(window, line.GetRequiredValue(folder), "", _ =>
            {
                Device.ScreenSize = TrackPictures.BackdropSize;
                QualitySettings.Level = QualitySettings.High;
            });
            Directory.CreateDirectory(line.GetRequiredValue(folder));
            foreach (var track in Track.Names.Select(Track.Named))
            {
                // A track without a poster is passed over, and a picture of it already in the
                // folder stays as it is.
                if (track.Description.Poster is not { } poster) continue;
                using var stage = photographer.EmptyStage();
                Arrange(track, poster);
                Save(photographer.Capture(stage), Path.Combine(line.GetRequiredValue(folder), track.Name + ".jpg"));
            }
        });
        return command;
    }

    static void Arrange(Track track, Poster poster)
    {
        const float EyeHeight = 3.2f, AimDistance = 60, AimHeight = 3;
        TrackScenes.AddLooks(Scenes.Active, track, poster.Light);
        float distance = track.Line.DistanceOf(poster.At);
        // Zip pairs the first car with the nearest place and stops at the shorter list, so a
        // fourth car would need a fourth place in Field. The second car stands 16 along the road
        // from the camera and 6 to the left of the middle.
        foreach (var (id, place) in poster.Cars.Zip(Field))
        {
            var car = Scenes.Active.Add(new CarModel(id).Standing()).Transform;
            (car.Position, car.Rotation) = track.Line.At(distance + place.Y).Pose(place.X);
        }
        var road = track.Line.At(distance);
        // The camera stands over the middle of the road and looks straight along its direction at
        // that point, not round the bend. From 3.2 up to a point 3 up and 60 away, the view is
        // almost level.
        var camera = Scenes.Active.Add("Camera").Add(new Camera { FieldOfView = 58 }).Transform;
        (camera.Position, camera.Rotation) = Pose.Looking(road.Point(0, EyeHeight),
            road.Point(0, AimHeight) + road.Forward * AimDistance);
    }

    static void Save(PixelTexture picture, string path)
    {
        using var image = picture.ToImage();
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        File.WriteAllBytes(path, jpeg.ToArray());
        Console.WriteLine(path);
    }
}
