namespace TorvaneKartPhysics;

/// <summary>Keeps the dark patch beside it on the ground under its kart, shrinking as the kart rises.</summary>
public sealed class BlobShadow : Component
{
    const float CastHeight = 1;
    const float Reach = 14;
    const float Lift = 0.05f;

    public Kart kart = null!;
    public MeshRenderer patch = null!;

    protected override void OnAfterFrame()
    {
        var up = kart.rotator.Up;
        patch.Enabled = Physics.Raycast(kart.rotator.Position + up * CastHeight, -up, out var ground, Reach, kart.wheelCastMask);
        if (!patch.Enabled) return;
        var heading = kart.visualHolder.Forward.ProjectOnPlane(ground.Normal);
        Transform.SetPose(ground.Point + ground.Normal * Lift, Quaternion.LookRotation(heading, ground.Normal));
        Transform.LocalScale = new(Maths.InverseLerp(Reach, CastHeight, ground.Distance));
    }
}
