namespace TorvaneKartPhysics;

/// <summary>The hop.</summary>
public sealed class KartJumpPreset : KartPreset
{
    /// <summary>Whether the drift press also hops.</summary>
    public bool canJump = true;

    /// <summary>Scaled by the hop time that is left.</summary>
    public float jumpForce = 100;

    public float jumpDuration = 0.1f;

    /// <summary>Pulls the kart down while only its corners feel the ground after a hop.</summary>
    public float jumpStickForce = 10;

    /// <summary>A hop is still allowed this long after driving off a ledge.</summary>
    public float airJumpTimeLimit = 0.1f;
}
