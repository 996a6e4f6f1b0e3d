namespace Hairpin.Engine;

/// <summary>A named axis or button, and the keys and the stick that work it.</summary>
public sealed record InputAction
{
    public Key[] Keys { get; init; } = [];

    /// <summary>The keys that push an axis toward -1.</summary>
    public Key[] NegativeKeys { get; init; } = [];

    public PadAxis? PadAxis { get; init; }

    /// <summary>How long a key takes to push the axis all the way; 0 is at once.</summary>
    public float RiseSeconds { get; init; }

    /// <summary>How long the axis takes to come back once the key is let go.</summary>
    public float FallSeconds { get; init; }

    /// <summary>The keys' value after another frame.</summary>
    internal float Ease(float value, float target, float seconds)
    {
        // The opposite key answers at once, rather than after the way back through the centre.
        if (value * target < 0) value = 0;
        float span = target == 0 ? FallSeconds : RiseSeconds;
        return span <= 0 ? target : Maths.MoveTowards(value, target, seconds / span);
    }
}
