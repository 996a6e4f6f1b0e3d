namespace TorvaneKartPhysics;

/// <summary>A start menu that spawns the chosen kart, and hands it to the camera and the HUD.</summary>
public sealed class DemoMenu : Component
{
    public Vector3 spawnPoint;
    public Vector3 spawnDir = Vector3.Forward;

    /// <summary>The HUD, which is hidden until there is a kart.</summary>
    public SceneObject? uiContainer;

    public KartCamera? kartCam;
    public KartGravityPreset? antiGravPreset;
    public bool useAntiGrav;

    public void SetAntiGrav(bool value) => useAntiGrav = value;

    public Kart? SpawnKart(Template? template)
    {
        var kart = template?.Spawn(spawnPoint, Quaternion.LookRotation(spawnDir)).Get<Kart>();
        if (useAntiGrav && kart?.Get<KartPresetControl>() is { } presets)
        {
            presets.LoadGravityPreset(antiGravPreset);
            kart.rb.UseGravity = false;
        }
        uiContainer?.Get<UIControl>()?.Initialize(kart);
        uiContainer?.SetActive(true);
        kartCam?.Initialize(kart);
        Owner.SetActive(false);
        return kart;
    }

    protected override void OnCreate() => uiContainer?.SetActive(false);
}
