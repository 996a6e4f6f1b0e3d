namespace Hairpin.Content.Race;

/// <summary>Keeps a name tag from filling the picture: it stops growing as it comes near, and fades once its car is behind.</summary>
sealed class TagNearness : Component
{
    // Distances ahead of the camera.
    const float GrowsUntil = 22, FadesFrom = 10, GoneAt = 7;

    OpacityGroup fade = null!;
    Vector3 fullScale;

    protected override void OnCreate() => (fade, fullScale) = (Owner.GetOrAdd<OpacityGroup>(), Transform.LocalScale);

    protected override void OnAfterFrame()
    {
        if (Camera.Main?.Transform is not { } eye) return;
        float ahead = Vector3.Dot(Transform.Position - eye.Position, eye.Forward);
        Transform.LocalScale = fullScale * Maths.Clamp(ahead, GoneAt, GrowsUntil) / GrowsUntil;
        fade.Alpha = Maths.InverseLerp(GoneAt, FadesFrom, ahead);
    }
}
