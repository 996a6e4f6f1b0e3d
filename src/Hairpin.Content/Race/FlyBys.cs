/*
 * Builds the cut scenes of a race as objects under one parent, and the count-down numbers on the
 * overlay. Each glide becomes a path with a start, an end and a time; an intro strings together
 * one opening shot and its close-ups, and the finish has a single path. The manager's target point
 * is a separate mount, which RaceView hands to its mounted cameras.
 */
using Hairpin.Content.Tracks;
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Race;

/// <summary>The paths of a track's intros and of its finish, and the numbers of the count-down.</summary>
static class FlyBys
{
    public static CutSceneManager AddTo(SceneObject shots, Canvas overlay, Track track, CameraPlan plan)
    {
        CutScenePath Path(FlyBy flyBy)
        {
            var path = shots.AddChild("Fly-by");
            return path.Add(new CutScenePath
            {
                startPoint = path.AddChild(flyBy.From.Place("Start")).Transform,
                endPoint = path.AddChild(flyBy.To.Place("End")).Transform,
                time = flyBy.Seconds,
            });
        }

        // Both ends look at the same point, so the car stays in view during the glide. These poses
        // are in a car's space, unlike the opening shots.
        CutScenePath Past(CloseUp car) =>
            Path(new(Pose.Looking(car.From, car.LookAt), Pose.Looking(car.To, car.LookAt), plan.CountDownSeconds));

        // Z is added to the finish's distance along the road, so the point follows a bend: with
        // the finish at 900 and a Z of 20 it lies at 920. X and Y then shift it sideways and up.
        Pose AfterTheLine(Vector3 at) =>
            Pose.Looking(track.Line.At(track.Finish.Distance + at.Z).Point(at.X, at.Y), track.Finish.Position);

        // Made once and shared by the intros, in the order in which they are counted.
        Component[] numbers = [Number(3, Palette.Red), Number(2, Palette.Orange), Number(1, Palette.Gold)];
        overlay.Holding(numbers);

        var mount = shots.AddChild("Mount");
        mount.Add<StepInterpolation>();
        return shots.Add(new CutSceneManager
        {
            targetPoint = mount.Transform,
            completePaths = [Path(new(AfterTheLine(plan.Finish.From), AfterTheLine(plan.Finish.To), plan.Finish.Seconds))],
            listCutScenePaths =
            [
                .. track.OpeningShots.Zip(plan.CountDowns, (opening, closeUps) => shots.AddChild("Intro").Add(new ListCutScenePath
                {
                    cutScenePaths = [Path(opening), .. closeUps.Select(Past)],
                    numbersObj = [.. numbers.Select(number => number.Owner)],
                })),
            ],
        });
    }

    /// <summary>It lands like a stamp, above the car that is being shown.</summary>
    static Component Number(int number, Color color) => Group(
            Plate(color, 8).Sized(26, 150).CentredAt(Anchor.Center, -178),
            Plate(color, 8).Sized(26, 150).CentredAt(Anchor.Center, 178),
            Plate(Palette.White, 6).Sized(14, 104).CentredAt(Anchor.Center, -214),
            Plate(Palette.White, 6).Sized(14, 104).CentredAt(Anchor.Center, 214),
            Plate(color, 24).Sized(290, 230).Holding(Rim(Palette.White, 24, 8).Slanted()),
            Lettering($"{number}", 220).Sized(290, 264))
        .CentredAt(Anchor.Top, 0, -190).Entering(default, fromScale: 2.4f).Named($"Count {number}").Hidden();
}
