namespace Hairpin.Dev;

/// <summary>Every kind of surface and light in one small scene, at each graphics level: for working on the renderer.</summary>
sealed class LightingShots : IShotSource
{
    static readonly Atmosphere sunset = new()
    {
        Zenith = Color.Hex("#3B4A9E"),
        Horizon = Color.Hex("#FFB070"),
        SunDirection = new Vector3(0.45f, 0.22f, 0.85f).Normalized,
        SunColor = Color.Hex("#FFC080"),
        SunIntensity = 1.4f,
        SkyAmbient = Color.Hex("#9890C0"),
        CloudColor = Color.Hex("#FFD0B0"),
    };

    static readonly Atmosphere night = new()
    {
        Zenith = Color.Hex("#070D2B"),
        Horizon = Color.Hex("#24386B"),
        SunDirection = new Vector3(-0.4f, 0.35f, 0.8f).Normalized,
        SunColor = Color.Hex("#A9C4FF"),
        SunIntensity = 0.35f,
        Moon = true,
        Stars = 1,
        SkyAmbient = Color.Hex("#46598F"),
        GroundAmbient = Color.Hex("#232A45"),
        CloudColor = Color.Hex("#3F5288"),
        Clouds = 0.2f,
    };

    public IEnumerable<Shot> Shots() =>
    [
        Outdoors("lighting-day", new()),
        Outdoors("lighting-sunset", sunset),
        Outdoors("lighting-night", night),
        new("lighting-mirror", photographer =>
        {
            using var stage = photographer.EmptyStage();
            LightingScene.BuildShowroom();
            photographer.Snap(stage);
        }),
    ];

    static Shot Outdoors(string name, Atmosphere atmosphere) => new(name, photographer =>
    {
        using var stage = photographer.EmptyStage();
        LightingScene.BuildOutdoors(atmosphere);
        stage.Pass(2);
        for (int level = 0; level < QualityOption.Levels.Length; level++)
        {
            QualitySettings.Level = level;
            photographer.Snap(stage, $"-{QualityOption.Levels[level]}");
        }
    });
}
