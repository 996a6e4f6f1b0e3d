namespace Hairpin.Desktop;

/// <summary>One picture of the world to be drawn: from where, in what light, and with which extras.</summary>
readonly record struct CameraShot(View View, Atmosphere Atmosphere)
{
    /// <summary>Drawn instead of the sky.</summary>
    public Color? Background { get; init; }

    /// <summary>The game's time, which moves water, clouds and scrolling textures.</summary>
    public float Time { get; init; }

    public int MaxLights { get; init; }

    /// <summary>Whether the shadow map was drawn for it.</summary>
    public bool Shadowed { get; init; }

    /// <summary>Whether gloss reflects the probe's picture rather than the sky.</summary>
    public bool Probed { get; init; }

    /// <summary>Whether what shines is marked, by a lower alpha, for the bloom to find.</summary>
    public bool MarksGlow { get; init; }
}

/// <summary>The texture units that the shaders read.</summary>
static class Units
{
    public const int Texture = 0;
    public const int Shadow = 1;
    public const int Reflection = 2;
    public const int Probe = 3;
    public const int Bloom = 4;
    public const int Overlay = 5;
}
