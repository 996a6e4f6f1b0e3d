/*
 * Builds the race camera on one object, the virtual cameras and cut-scene paths under another, and
 * the overlay and minimap beside them. AddTo links them in stages: the fly-bys supply the mount
 * that AddStates needs, and AddStates supplies the nitro effect that the speed lines need. The
 * four roots join the scene only after these links are made.
 */
using Hairpin.Content.Tracks;
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Race;

/// <summary>What a race scene needs to be watched: the camera with its shots, what lies over its picture, and the minimap.</summary>
public static class RaceView
{
    const float SwingBehindSeconds = 0.6f;

    /// <summary>Pickups, pads and slicks are specks beyond this.</summary>
    const float ItemsDrawnWithin = 420;

    /// <summary>The camera's transform is the place for the listener.</summary>
    public static (CameraController Camera, LineTrackMaker Minimap) AddTo(Scene scene, Track track)
    {
        var plan = CameraPlan.Read();
        // The camera starts where the first opening shot does, so a track needs at least one.
        var lens = track.OpeningShots[0].From.Place("Race camera");
        // The initialisers run from top to bottom. CameraShake is added for cameraShake and then
        // fetched for the rig, so cameraBrain has to stay below it.
        var director = lens.Add(new CameraController
        {
            camBlurValue = plan.Chase.BlurBySpeed,
            motionBlur = lens.Add<MotionBlur>(),
            cameraShake = lens.Add(new CamaraShakeControll { m_Shake = lens.Add<CameraShake>(), distance = plan.Chase.ShakeDistance }),
            cameraBrain = lens.Add(new CameraRig
            {
                Camera = lens.Add(new Camera { Layers = LayerMask.All.Without(Layers.Minimap) }),
                Shake = lens.Get<CameraShake>(),
                Obstacles = LayerMask.Of(Layers.Ground),
            }),
        });

        // The array is indexed by layer: as many zeros as Layers.Zone put the distance at exactly
        // that index, the layer on which pickups are placed.
        lens.Add(new CameraRenderManager { camLength = [.. new float[Layers.Zone], ItemsDrawnWithin] });

        var shots = new SceneObject("Shots");
        var overlay = ScreenCanvas("Race overlay", order: -1);
        director.cutSceneManager = FlyBys.AddTo(shots, overlay, track, plan);
        // Must follow the fly-bys, whose target point it reads, and precede the speed lines, which
        // take the cameraBlurNitro set here.
        AddStates(director, shots, plan);
        director.hyperSpeedObj = overlay.Owner.AddChild(SpeedLines.Build(director.cameraBlurNitro!).Owner);

        var minimap = Minimap.Build(track);
        foreach (var root in (SceneObject[])[shots, overlay.Owner, lens, minimap.Owner]) scene.Add(root);
        return (director, minimap);
    }

    static void AddStates(CameraController director, SceneObject shots, CameraPlan plan)
    {
        // Files the camera in the rig under the state's name, and returns it with its own type so
        // that the caller can go on setting it up.
        T Add<T>(CameraState state, T camera) where T : VirtualCamera
        {
            director.cameraBrain.States[state.ToString()] = shots.AddChild(state.ToString()).Add(camera);
            return camera;
        }

        var mount = director.cutSceneManager.targetPoint;
        director.fakeBotTransform = shots.AddChild("Knocked out").Transform;
        Add(CameraState.CutScene, new MountedCamera { Mount = mount, FieldOfView = plan.FlyByFieldOfView });
        Add(CameraState.Dead, plan.Wreck.Build());
        Add(CameraState.DestroyBot, plan.KnockOut.Build()).Subject = director.fakeBotTransform;
        Add(CameraState.Complete, new MountedCamera { Mount = mount, FieldOfView = plan.FlyByFieldOfView, WatchesSubject = true });
        Add(CameraState.Ending_1, plan.LapOfHonour.Build());
        // The chase camera is registered first, so it already has an owner when Effects attaches
        // the nitro component beside it.
        director.cameraBlurNitro = Effects(plan.Chase, Add(CameraState.Default, Chase(plan.Chase)));
    }

    static ChaseCamera Chase(ChasePlan plan) => new()
    {
        FieldOfView = plan.FieldOfView,
        FollowOffset = plan.Follow,
        AimOffset = plan.Aim,
        TurnRate = plan.TurnRate,
        BlendSeconds = SwingBehindSeconds,
    };

    static CameraBlurNitro Effects(ChasePlan plan, ChaseCamera chase) => chase.Also(new CameraBlurNitro
    {
        virtualCamera = chase,
        fovExtraCurve = plan.FieldOfViewBySpeed,
        heighExtraCurve = plan.HeightBySpeed,
        xExtraCurve = plan.LeanBySteering,
        _extraFOV = plan.NitroWidening,
        motionBlurAmount = plan.NitroTremble,
        shiftExtraFOV = plan.ShiftKick,
    });
}
