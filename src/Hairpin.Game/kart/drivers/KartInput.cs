namespace TorvaneKartPhysics;

/// <summary>
/// The base of every driver. A subclass sets the targets in its physics step and then calls this one, which hands them to
/// the kart beside it.
/// </summary>
public partial class KartInput : Component
{
    const float AccelerationStatPerUnit = 200;

    public Kart theKart = null!;
    public ItemCaster? caster;
    public float targetAccel, targetBrake, targetSteer;
    public bool drifting, boosting;
    public bool isStart;
    public SceneObject? minimapObj;

    /// <summary>Whether a bend is ahead.</summary>
    public bool canDrift;

    /// <summary>The smoothed steering.</summary>
    public float steerInput;

    public float maxSpeedBase = 30;
    public float accelerationBase = 1;

    /// <summary>An opponent's pace.</summary>
    public float scaleSpeed = 1;

    /// <summary>The gain of the steering towards the focus, by speed.</summary>
    public Curve steerAmount = new();

    public float maxBrake = 0.2f;
    public float minAccel = 0.5f;
    public Vector3 targetFocus, targetDir;
    public float forwardDot, rightDot;

    public float driftStartThreshold = 1;
    public float driftEndThreshold = 0.2f;
    public float driftSpeedMultiplier = 0.02f;
    public float driftSpeedMultiplierCap = 2;

    public virtual void UpdateMinimapObj()
    {
        if (minimapObj.IsAlive()) minimapObj.Transform.Position = tarGetPosition;
    }

    public void StartRace()
    {
        isStart = true;
        minimapObj?.SetActive(true);
    }

    public void PressItem() => caster.IfAlive()?.Cast();

    public virtual void SetCarStats(float speed, float accel, float handling, float nitro, float speedMultiplier)
    {
        maxSpeedBase = speed / speedMultiplier;
        accelerationBase = accel / AccelerationStatPerUnit;
        SetCarStatsRealTime(1);
    }

    public virtual void SetCarStatsRealTime(float scale)
    {
        theKart.maxSpeed = maxSpeedBase * scale;
        theKart.acceleration = accelerationBase * scale;
    }

    public virtual void FakeSpeed(float scale) => theKart.maxSpeed = scaleSpeed * maxSpeedBase * scale;

    /// <summary>Drifts when the route ahead lies well to one side for the speed.</summary>
    public virtual void DriftFunction()
    {
        if (theKart is not { rb: not null, rotator: not null } || targetPoint is null || nextPoint is null) return;
        var ahead = (nextPoint.Transform.Position - targetPoint.Transform.Position).Normalized;
        float bend = theKart.rotator.InverseTransformDirection(ahead).X;
        float offset = Vector3.Dot(targetFocus - Transform.Position, theKart.rightDir);
        float need = MathF.Abs(bend + offset)
            * MathF.Min(driftSpeedMultiplier * theKart.rb.Velocity.Length(), driftSpeedMultiplierCap);
        drifting = drifting ? need >= driftEndThreshold : need > driftStartThreshold;
    }

    protected override void OnCreate() => (theKart, caster) = (Get<Kart>()!, Get<ItemCaster>());

    protected override void OnPhysicsStep()
    {
        if (!theKart.IsAlive()) return;
        theKart.SetAccel(targetAccel);
        theKart.SetBrake(targetBrake);
        theKart.SetSteer(targetSteer);
        theKart.SetDrift(drifting);
        theKart.SetBoost(boosting);
        UpdateMinimapObj();
        if (theKart.finish) EndGameAction();
        else if (theKart.Enabled) CheckStuck();
    }
}
