namespace TorvaneKartPhysics;

/// <summary>Drifts and burnouts.</summary>
public sealed class KartDriftPreset : KartPreset
{
    public bool canDrift = true;

    /// <summary>The factor of the turn with the stick held against the drift.</summary>
    public float minDriftAngle = 0.5f;

    /// <summary>The factor of the turn with the stick held into the drift.</summary>
    public float maxDriftAngle = 1.5f;

    /// <summary>Radians of body yaw for each unit of that factor.</summary>
    public float visualDriftFactor = 0.5f;

    public float visualDriftAirFactor = 0.5f;

    /// <summary>A drift opens with an outward swing of this length.</summary>
    public float driftSwingDuration = 0.5f;

    public float driftSwingForce = 1;
    public float minDriftSpeed = 5;
    public bool wallCollisionCancelsDrift = true;
    public bool brakeCancelsDrift;
    public float burnoutSpeed = 1;
    public float burnoutSpeedLimit = 5;
}
