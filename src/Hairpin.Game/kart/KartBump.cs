/*
 * On contact with another kart, OnContact hands Bump a push away from it at the speed of the
 * impact, and Bump changes this kart's velocity at once.
 */
namespace TorvaneKartPhysics;

/// <summary>Shoves the kart beside it away from any kart that it runs into.</summary>
public sealed class KartBump : Component
{
    public float bumpFactor = 1;
    public float minBumpMagnitude = 2;
    public float maxBumpMagnitude = 5;

    Kart kart = null!;

    public void Bump(Vector3 force)
    {
        // With the defaults, an impact at 20 gives 5 and one at 0.5 gives 2.
        float strength = Maths.Clamp(force.Length() * bumpFactor, minBumpMagnitude, maxBumpMagnitude);
        // Losing the part along upDir keeps the shove from lifting the kart.
        kart.rb.AddForce((force.Normalized * strength).ProjectOnPlane(kart.upDir), ForceMode.VelocityChange);
    }

    protected override void OnCreate() => kart = Get<Kart>()!;

    protected override void OnContact(Collision collision)
    {
        foreach (var contact in collision.Contacts)
        {
            if (!F.IsKart(contact.OtherCollider)) continue;
            Bump((Transform.Position - contact.OtherCollider.Transform.Position).Normalized * collision.RelativeVelocity.Length());
            return;
        }
    }
}
