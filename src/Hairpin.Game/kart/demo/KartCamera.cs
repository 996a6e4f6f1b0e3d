namespace TorvaneKartPhysics;

/// <summary>A chase camera that can be swung round its kart, rolls with it on steep ground, and pulls in before scenery.</summary>
public sealed class KartCamera : Component
{
    /// <summary>How far the rig gives way for each unit of the kart's speed.</summary>
    const float GivePerSpeed = 0.1f;

    /// <summary>The share of the way to the stick's direction that it swings in one step.</summary>
    const float SwingShare = 0.1f;

    public Kart? targetKart;
    public float initialDist = 6;
    public float initialHeight = 2;

    /// <summary>The most that speed moves the rig, in any direction.</summary>
    public float maxVelDist = 1;

    /// <summary>What blocks the view.</summary>
    public LayerMask castMask = LayerMask.Of(Layers.Default);

    public float smoothRate = 10;
    public bool rollWithKart = true;
    public float rollSmoothRate = 2;
    public float inputDeadZone = 0.1f;

    Camera? cam;

    /// <summary>The point that follows the kart, and below it the rig: where the camera is when nothing is in the way.</summary>
    Transform? smoothObj, tempRot;

    Vector3 smoothVel;

    /// <summary>From the follow point to the rig, in the follow point's space.</summary>
    Vector3 localDir = -Vector3.Forward;

    /// <summary>1 for the world's up, 0 for the kart's.</summary>
    float upDirBlend = 1;

    /// <summary>0 at the rig, 1 pulled in all the way to above the kart.</summary>
    float castDist;

    float SmoothShare => Maths.Clamp01(smoothRate * Time.Delta);

    public void Initialize(Kart? kart)
    {
        targetKart = kart;
        if (!kart.IsAlive()) return;
        smoothObj = smoothObj.IfAlive() ?? new SceneObject("Kart Camera Smoother").Spawn().Transform;
        smoothObj.SetPose(kart.rotator.Position, kart.rotator.Rotation);
        tempRot = tempRot.IfAlive() ?? smoothObj.Owner.AddChild("Kart Camera Rotator").Transform;
        (tempRot.LocalPosition, tempRot.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnCreate()
    {
        cam = Get<Camera>();
        Get<AudioListener>()?.VelocityInPhysicsStep = true;
        Owner.GetOrAdd<StepInterpolation>();
        Initialize(targetKart);
    }

    protected override void OnPhysicsStep()
    {
        if (cam is null || !targetKart.IsAlive() || !smoothObj.IsAlive() || !tempRot.IsAlive()) return;
        float facing = InputManager.lookBackButton ? -1 : 1;
        Follow(targetKart, smoothObj);
        Swing();

        float distance = initialDist + Give(smoothVel.XZ.Length()), height = initialHeight - Give(smoothVel.Y);
        tempRot.LocalPosition = new(localDir.X * distance, height, facing * localDir.Z * distance);
        tempRot.Rotation = Quaternion.LookRotation(smoothObj.TransformDirection(-localDir), Roll(targetKart.rotator.Up));

        var highPoint = LookOverPoint(smoothObj, height, cam.Near);
        Transform.SetPose(PullIn(tempRot.Position, highPoint), Quaternion.LookRotation(tempRot.Forward * facing, tempRot.Up));
    }

    protected override void OnRemove() => smoothObj?.Owner.Destroy();

    float Give(float speed) => Maths.Clamp(speed * GivePerSpeed, -maxVelDist, maxVelDist);

    void Follow(Kart kart, Transform follower)
    {
        smoothVel = Vector3.Lerp(smoothVel, kart.localVel, SmoothShare);
        follower.Position = kart.rotator.Position - kart.rotator.Right * Give(smoothVel.X);
        follower.Rotation = Quaternion.Lerp(follower.Rotation, kart.rotator.Rotation, SmoothShare);
    }

    void Swing()
    {
        var stick = InputManager.camRotInput;
        float angle = stick.Length() < inputDeadZone ? 0 : MathF.Atan2(stick.X, stick.Y);

        // Turned about the up axis alone: from straight behind to straight ahead, the shortest way could be over the roof.
        float now = MathF.Atan2(-localDir.X, -localDir.Z) * Maths.RadToDeg;
        float next = InputManager.lookBackButton ? 0 : Maths.LerpAngle(now, angle * Maths.RadToDeg, SwingShare);
        localDir = Quaternion.Euler(0, next, 0) * -Vector3.Forward;
    }

    Vector3 Roll(Vector3 kartUp)
    {
        upDirBlend = rollWithKart ? Maths.Lerp(upDirBlend, Maths.Clamp01(kartUp.Y), rollSmoothRate * Time.Delta) : 1;
        return Vector3.Blend(kartUp, Vector3.Up, upDirBlend);
    }

    /// <summary>The point above the kart, kept below any ceiling.</summary>
    Vector3 LookOverPoint(Transform follower, float height, float clearance)
    {
        var point = follower.TransformPoint(Vector3.Up * height);
        return Physics.Linecast(follower.Position, point, out var hit, castMask)
            ? hit.Point + (follower.Position - point).Normalized * clearance
            : point;
    }

    Vector3 PullIn(Vector3 rig, Vector3 highPoint)
    {
        castDist = Physics.Linecast(highPoint, rig, out var hit, castMask)
            ? 1 - hit.Distance / MathF.Max(Vector3.Distance(highPoint, rig), 0.001f)
            : Maths.Lerp(castDist, 0, SmoothShare);
        return Vector3.Lerp(rig, highPoint, castDist);
    }
}
