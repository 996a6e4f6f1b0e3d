namespace TorvaneKartPhysics;

// The two ways in which a drive stops: stuck, and run out after the finish.
public partial class KartInput
{
    const float StuckSpeed = 5;
    const float FallenDepth = 20;

    /// <summary>Twice the distance in which the run-out after the finish comes to rest.</summary>
    const float RunOutLength = 200;

    public float timeIdleCount;
    public float timeIdleMax = 2;

    /// <summary>Whether the run-out at the end of an open route has begun.</summary>
    public bool isEnd;

    public float timeEndCount = 0.25f;

    /// <summary>The run-out's deceleration.</summary>
    public float endSpeed = 1;

    /// <summary>Raised just before a respawn for being stuck.</summary>
    public event Action? stuckEvent;

    /// <summary>Called when the kart has been stuck, or below the road, for too long.</summary>
    public virtual void OnRespawn() { }

    /// <summary>Begins the run-out shortly after an open route has ended.</summary>
    public void EndGameAction()
    {
        if (isEnd || targetPoint is not null) return;
        timeEndCount -= Time.Delta;
        if (timeEndCount >= 0) return;
        isEnd = true;
        endSpeed = theKart.rb.Velocity.LengthSquared() / RunOutLength;
    }

    /// <summary>One step of the run-out: a slide to a halt.</summary>
    public void EndGameDrift()
    {
        rightDot = Vector3.Dot(targetDir.Normalized, theKart.rightDir);
        drifting = true;
        targetAccel = targetBrake = 0;
        targetSteer = Maths.Sign(rightDot);
        theKart.rb.Velocity = Vector3.MoveTowards(theKart.rb.Velocity, Vector3.Zero, endSpeed * Time.Delta);
    }

    void CheckStuck()
    {
        bool stalled = theKart.velMag < StuckSpeed && targetAccel > 0;
        bool fallen = savedPoint is not null && Transform.Position.Y < savedPoint.Transform.Position.Y - FallenDepth;
        timeIdleCount = stalled || fallen ? timeIdleCount + Time.Delta : 0;
        if (timeIdleCount <= timeIdleMax) return;
        timeIdleCount = 0;
        stuckEvent?.Invoke();
        OnRespawn();
    }
}
