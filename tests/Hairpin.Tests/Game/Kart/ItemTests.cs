/*
 * Checks item boxes, casting and projectiles with a kart in a test yard. The constructor spawns an
 * ItemManager with a boost and a launcher before adding the kart and its ItemCaster, then lets
 * half a second pass. Tests arm the caster through a box or GiveItem, cast, and read ammo, events
 * and which karts spin. Fire holds the setup shared by the projectile tests.
 */
namespace Hairpin.Tests;

public sealed class ItemTests : IDisposable
{
    readonly KartYard yard = new();
    readonly BoostItem turbo = new() { itemName = "Turbo", boostAmount = 2 };
    readonly ProjectileItem launcher = new() { itemName = "Puck", spawnOffset = new(0, 0.6f, 1) };
    readonly Kart kart;
    readonly ItemCaster caster;

    public ItemTests()
    {
        var items = new SceneObject("Items");
        items.Add<ItemManager>();
        items.AddChild("Rocket fuel").Add(turbo);
        items.AddChild("Launcher").Add(launcher);
        items.Spawn();
        kart = yard.Add().Kart;
        caster = kart.Owner.Add<ItemCaster>();
        yard.Pass(0.5f);
    }

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_box_arms_only_empty_hands_and_hides_for_its_cooldown_either_way()
    {
        Drawable Box(float distance, string item)
        {
            var box = yard.Zone(distance);
            var look = box.Add<MeshRenderer>();
            box.Add(new ItemGiver { itemName = item, ammo = 3, cooldown = 2 });
            return look;
        }

        // The first box finds its item by the object's name and the second by itemName, both in
        // different letter case. By the second box the hands are full, so turbo with 3 shots must
        // remain.
        var (first, second) = (Box(8, "ROCKET FUEL"), Box(16, "puck"));
        kart.Get<KartInput>()!.targetAccel = 1;
        yard.PassUntil(() => !second.Enabled, 3);

        Assert.False(first.Enabled);
        Assert.Equal((turbo, 3), (caster.item, caster.ammo));
        Assert.Equal(2, yard.PassUntil(() => second.Enabled), 0.05f);
    }

    [Fact]
    public void A_cast_spends_one_shot_and_is_refused_too_soon_in_a_spin_or_with_none_left()
    {
        int casts = 0, boosts = 0;
        caster.castEvent += () => casts++;
        kart.boostStartEvent += () => boosts++;
        caster.GiveItem(turbo, 2);

        caster.Cast();
        // Comes at the same moment as the first cast and must be refused: one shot is left and the
        // reserve is 2, not 4.
        caster.Cast();
        Assert.Equal((1, 2f), (caster.ammo, kart.boostReserve));

        kart.SpinOut(SpinAxis.Yaw, 1, RollDirection.Right);
        // Waits out the pause between casts, leaving the spin as the reason for the refusal.
        yard.Pass(0.2f);
        caster.Cast();
        Assert.Equal(1, caster.ammo);

        yard.PassUntil(() => !kart.spinningOut);
        caster.Cast();
        yard.Pass(0.2f);
        // The cast before this spent the last shot, so this one must change nothing and the totals
        // stay at 2.
        caster.Cast();
        Assert.Equal((0, 2, 2), (caster.ammo, casts, boosts));
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void A_projectile_leaves_its_caster_and_spins_the_best_kart_that_it_can_see(bool preferAhead, bool hideAhead, int struck)
    {
        // Rival 0 stands 45 degrees to the left, rival 1 is farther off but only about 13 degrees
        // from straight ahead, and rival 2 is nearest but behind. Preferring karts in front picks
        // rival 1, unless the wall across its line of sight leaves rival 0.
        Kart[] rivals = [yard.Add(at: new(-12, 0, 12)).Kart, yard.Add(at: new(6, 0, 26)).Kart, yard.Add(at: new(0, 0, -9)).Kart];
        if (hideAhead) yard.Block(new(5, 1, 20), new(8, 4, 1), Layers.Wall);
        var puck = Fire(puck => puck.prioritizeKartsInFront = preferAhead);

        yard.PassUntil(() => puck.IsDestroyed, 2);
        // The caster is included in the search, so it too must be unharmed, and no second rival
        // may spin.
        Assert.Equal([rivals[struck]], rivals.Append(kart).Where(racer => racer.spinningOut));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_projectile_that_rebounds_strikes_its_caster_if_it_may_and_else_wears_out(bool canHitCaster)
    {
        yard.Block(new(0, 1, 15), new(40, 4, 1), Layers.Wall);
        yard.Block(new(0, 1, -15), new(40, 4, 1), Layers.Wall);
        var puck = Fire(puck => (puck.canHitCaster, puck.bounceReflectForce) = (canHitCaster, 0.5f));
        int bounces = 0, removals = 0;
        puck.collideEvent += () => bounces++;
        puck.destroyEvent += () => removals++;

        yard.PassUntil(() => puck.IsDestroyed, 30);
        Assert.Equal((canHitCaster, canHitCaster ? 1 : 3, 1), (kart.spinningOut, bounces, removals));
        // The speed halves at a rebound. A puck that hits its caster after one bounce is at 20;
        // one that wears out goes 40, 20, 10, 5, 2.5, which is four halvings against three collide
        // events.
        Assert.Equal(canHitCaster ? 20 : 2.5f, puck.targetSpeed, 0.1f);
    }

    SpawnedProjectileItem Fire(Action<SpawnedProjectileItem> adjust)
    {
        // The prefab is a factory, so the adjustments are made while the puck is being built,
        // before its first step. The puck is read right after Cast, which must therefore have
        // spawned it at once.
        launcher.itemPrefab = new(() =>
        {
            var puck = new SceneObject("Puck");
            puck.Add(new Body { FreezeRotation = true });
            puck.Add(new SphereCollider { Material = FrictionMaterial.Slick });
            adjust(puck.Add(new SpawnedProjectileItem
            {
                startSpeed = 40,
                targetSpeed = 40,
                fetchKartsDuringSpawn = true,
                groundMask = LayerMask.Of(Layers.Ground),
                lineOfSightMask = LayerMask.Of(Layers.Wall),
            }));
            return puck;
        });
        caster.GiveItem(launcher);
        caster.Cast();
        return launcher.spawnedItem!.Get<SpawnedProjectileItem>()!;
    }
}
