namespace TorvaneKartPhysics;

/// <summary>Boosts a kart that drives through its zone.</summary>
public sealed class BoostPad : Component
{
    public float boostAmount = 1;

    /// <summary>The speed that it adds at once.</summary>
    public float boostForce = 1;

    /// <summary>Seconds before the same kart can use a pad again.</summary>
    public float delayInterval = 1;

    /// <summary>Gives its amount every second that a kart is on it, instead of once with a push.</summary>
    public bool continuous;
}
