/*
 * Records a moving car as a ghost, checks the saved JSON, and replays saved or shipped ghosts. The
 * constructor puts a GhostManager, its GhostRecord and its GhostReplay on one scene object and
 * runs a frame; the tests then steer the manager and look at the file, the ghost's position and
 * the log.
 */
using System.Text.Json.Nodes;

namespace Hairpin.Tests;

public sealed class GhostTests : IDisposable
{
    static readonly Template Ghost = new(() => new("Ghost"));

    readonly Stage stage = Props.Stage();
    readonly GhostManager ghosts;
    readonly GhostReplay replay;

    public GhostTests()
    {
        var host = new SceneObject("Ghosts").Spawn();
        replay = host.Add<GhostReplay>();
        ghosts = host.Add(new GhostManager { isPlay = true, recorder = host.Add<GhostRecord>(), replay = replay });
        stage.Frame();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_run_recorded_late_in_the_game_is_saved_in_the_agreed_form_and_replayed_step_for_step()
    {
        stage.Pass(2);
        // At 50 units a second, a step of 0.02 seconds moves the car 1 unit, which is the z of the
        // second shot below.
        var car = Props.Mover(new SphereCollider(), new(5, 0, 0), Vector3.Forward * 50);
        ghosts.StartRecord(car.Transform, "lap");
        stage.Frames(3);
        ghosts.StopRecord();
        stage.Frame();

        var shots = JsonNode.Parse(stage.Files.ReadText("lap.txt"))!["ghostShots"]!.AsArray();
        Assert.Equal(3, shots.Count);
        // Time marks are game time in thousandths of a second: the constructor's frame, the two
        // seconds passed and two recorded frames make 0.02 + 2 + 0.04 = 2.06.
        Assert.Equal("""{"timeMark":2060,"posMark":{"x":5,"y":0,"z":1},"rotMark":{"x":0,"y":0,"z":0,"w":1}}""",
            shots[1]!.ToJsonString());

        ghosts.StartReplay(Ghost, "lap");
        stage.Frames(2);
        Assert.True(replay.theGhost!.ActiveSelf);
        Near.Equal(new(5, 0, 1), replay.theGhost.Transform.Position);
        // The first frame shows the first shot, so the third frame reaches the last of the three,
        // and the ghost is hidden there.
        stage.Frame();
        Assert.False(replay.theGhost.ActiveSelf);
    }

    [Fact]
    public void A_shipped_ghost_is_posed_by_the_true_fraction_between_its_samples_and_replaces_the_last_one()
    {
        Resources.Register("GhostReplays/", _ => """
            { "driver": "staff",
              "ghostShots": [{ "timeMark": 9000 }, { "timeMark": 9010 }, { "timeMark": 9050, "posMark": { "z": 8 } }] }
            """);
        ghosts.StartReplay(Ghost, "record");
        // The second start must remove the first ghost, or Assert.Single below would find two
        // children.
        ghosts.StartReplay(Ghost, "record");
        stage.Frames(2);
        // The second frame is 20 ms into the replay, at mark 9020. That is 10 of the 40 ms from
        // 9010 to 9050, so z is a quarter of 8.
        Near.Equal(new(0, 0, 2), Assert.Single(replay.Transform.Children).Position);
    }

    [Theory]
    [InlineData("lap", "{\"ghostShots\":[{\"timeMark\":1},", "damaged")]
    [InlineData("lap", "{\"ghostShots\":null}", "damaged")]
    [InlineData("other", "", "No Ghost Found")]
    [InlineData("../lap", "", "could not be read")]
    public void A_ghost_that_cannot_be_loaded_is_reported_and_an_earlier_one_does_not_play_in_its_place(
        string name, string file, string report)
    {
        // A good ghost is loaded first, so that a failed load which fell back on the old shots
        // would show up as a ghost.
        replay.LoadFromJson("""{ "ghostShots": [{}, {}, {}] }""");
        stage.Files.WriteAtomically("lap.txt", file);
        ghosts.StartReplay(Ghost, name);
        Assert.Null(replay.theGhost);
        Assert.Contains(stage.Log.Warnings.Concat(stage.Log.Infos), line => line.Contains(report));
    }
}
