/*
 * Builds a kart's emitters from named recipes and hands them to the components and events that
 * play them. AddTo starts it all: exhaust effects hang on the visuals, collision, wreck and pickup
 * effects on the kart itself, and DressWheel serves the driven wheels. Each emitter comes from
 * Emitter, which gives it a child object of its own and reads the recipe file on first use.
 */
namespace Hairpin.Content.Karts;

/// <summary>Hangs a kart's smoke, dust, sparks and flames on it.</summary>
static class KartParticles
{
    const float AboveGround = 0.35f;

    static readonly Lazy<Dictionary<string, ParticleRecipe>> Recipes =
        new(() => ContentFiles.ReadJson<Dictionary<string, ParticleRecipe>>("karts/particles.json"));

    /// <summary>In the order of <see cref="ItemType"/>.</summary>
    static readonly Color[] PickupColors = [Color.Hex("#FFD23C"), Color.Hex("#4BE070"), Color.Hex("#00CCFF")];

    static readonly Vector3 Backward = -Vector3.Forward;
    static readonly Vector3 Kicked = new(0.25f, 0.7f, -1);

    public static void AddTo(Kart kart, KartModel model)
    {
        var visuals = kart.visualHolder.Owner;
        // Wheels that are not driven are filtered out before DressWheel, so they get no dust
        // either.
        var effects = kart.Owner.Add(new KartEffects
        {
            boostParticles = new(AtExhausts("nitroFlame")),
            throttlehParticles = new(AtExhausts("exhaust")),
            driftBoostParticles = [.. kart.wheels.Where(wheel => wheel.driven).SelectMany(DressWheel)],
            collisionParticles = Emitter(kart.Owner, "hitSparks"),
            fireBrakePaticle = Emitter(kart.Owner, "wreckFire"),
            itemListParticles = [.. PickupColors.Select(color => Emitter(kart.Owner, "pickup", tint: color))],
        });
        // Hung under the fire's own object, so it needs the effects to exist first.
        Emitter(effects.fireBrakePaticle!.Owner, "wreckSmoke");

        kart.collisionEvent += effects.PlayCollisionParticles;
        // A separate set from the two above, one flame per mouth; a model without exhausts
        // subscribes nothing.
        foreach (var flame in AtExhausts("boostFlame")) kart.boostStartEvent += flame.Play;

        ParticleEmitter[] AtExhausts(string recipe) => [.. model.Exhausts.Select(mouth => Emitter(visuals, recipe, mouth, Backward))];
    }

    /// <summary>Gives a wheel its dust, and returns what it throws in a drift.</summary>
    static ConditionalParticle[] DressWheel(KartWheel wheel)
    {
        // Measured from the hub, so its height is taken off: a hub at 0.4 with radius 0.4 gives
        // (0, -0.05, -0.4), behind the tire and 0.35 above the parent's origin.
        var tread = new Vector3(0, AboveGround - wheel.Transform.LocalPosition.Y, -wheel.radius);
        wheel.Owner.Add(new WheelDust { cloud = Behind("dust", Kicked with { X = 0 }) });
        return [new(Behind("driftSmoke", Kicked)), new(Behind("driftSparks", Kicked))];

        ParticleEmitter Behind(string recipe, Vector3 direction) => Emitter(wheel.Owner, recipe, tread, direction);
    }

    public static ParticleEmitter Emitter(
        SceneObject parent, string recipe, Vector3 position = default, Vector3 direction = default, Color? tint = null)
    {
        var holder = parent.AddChild(recipe, position);
        holder.Transform.LocalRotation = Quaternion.LookRotation(direction);
        // An unknown recipe name throws here, and no tint means white.
        return holder.Add(Recipes.Value[recipe].Make(tint ?? Color.White));
    }
}
