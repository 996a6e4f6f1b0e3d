using Hairpin.Content.Cars;
using Hairpin.Content.Tracks;

namespace Hairpin.Dev;

/// <summary>
/// Every race scene: from behind a car at even steps of the lap, then from its own viewpoints, and last from the air.
/// </summary>
sealed class TrackShots : IShotSource
{
    const int ChaseViews = 8;

    public IEnumerable<Shot> Shots() => TrackScenes.All.Select(scene =>
        new Shot("track-" + TrackScenes.NameOf(scene.Map, scene.Light), photographer => Take(photographer, scene.Map, scene.Light)));

    static void Take(Photographer photographer, string map, string light)
    {
        using var stage = photographer.EmptyStage();
        var track = Track.Named(map);
        TrackScenes.AddLooks(Scenes.Active, track, light);
        var car = Scenes.Active.Add(new CarModel(2).Standing()).Transform;
        var camera = Scenes.Active.Add("Camera").Add(new Camera { FieldOfView = 62 });
        int number = 0;

        for (int i = 0; i < ChaseViews; i++)
        {
            float distance = track.Start.Distance - 40 + track.Length * i / ChaseViews;
            (car.Position, car.Rotation) = track.Line.At(distance).Pose();
            Snap(Pose.Looking(track.Line.At(distance - 9).Point(0, 4), track.Line.At(distance + 12).Point(0, 2)));
        }
        foreach (var (eye, target) in track.Description.Views.Select(track.SightOf)) Snap(Pose.Looking(eye, target));

        var middle = track.Line.Bounds.Center;
        Scenes.Active.Atmosphere = Scenes.Active.Atmosphere with { FogStart = 2000, FogEnd = 4000 };
        (camera.Near, camera.Far) = (10, 4000);
        Snap(Pose.Looking(middle + new Vector3(0, 0.75f, -0.5f) * track.Line.Bounds.Size.Length(), middle));

        void Snap(Pose pose)
        {
            (camera.Transform.Position, camera.Transform.Rotation) = pose;
            photographer.Snap(stage, $"-{++number}");
            Console.WriteLine($"  {photographer.Stats.Triangles} triangles in {photographer.Stats.DrawCalls} draw calls");
        }
    }
}
