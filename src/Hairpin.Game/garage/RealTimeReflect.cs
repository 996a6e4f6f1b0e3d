namespace Hairpin.Game;

/// <summary>Keeps the reflection probe on its object mirrored under the main camera, and its picture fresh.</summary>
public sealed class RealTimeReflect : Component
{
    ReflectionProbe? probe;

    protected override void OnCreate() => probe = Get<ReflectionProbe>();

    protected override void OnFrame()
    {
        if (probe is null || Camera.Main is not { } camera) return;
        Transform.Position = camera.Transform.Position * new Vector3(1, -1, 1);
        probe.RequestRender();
    }
}
