using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hairpin.Engine;

/// <summary>
/// Moves the bodies and parts those that touch. Its world holds no shapes, only the contacts that it is handed, so a
/// track costs it nothing to load. The world and its unmanaged memory last only while there is a body.
/// </summary>
sealed class Solver
{
    World? world;
    int twins;
    ulong lastId, contacts;

    public (RigidBody Twin, ulong Id) AddTwin()
    {
        world ??= new World { Gravity = JVector.Zero, SolveMode = SolveMode.Deterministic, PersistentContactManifold = false };
        twins++;
        var twin = world.CreateRigidBody();
        twin.Damping = (0, 0);
        twin.DeactivationTime = TimeSpan.MaxValue;
        return (twin, ++lastId);
    }

    public void RemoveTwin(RigidBody twin)
    {
        world!.Remove(twin);
        if (--twins > 0) return;
        world.Dispose();
        world = null;
    }

    public void Add(Collider mover, in ContactFinder.Found found)
    {
        var (other, contact) = (found.Other, found.Contact);
        ulong key = (other.Body?.Id ?? 0) << 20 | contacts++;
        world!.GetOrCreateArbiter(mover.Body!.Id, key, mover.Body.Twin, other.Body?.Twin ?? world.NullBody, out var arbiter);

        FrictionMaterial own = mover.Material ?? FrictionMaterial.Ordinary, others = other.Material ?? FrictionMaterial.Ordinary;
        arbiter.Handle.Data.Friction = MathF.Min(own.Friction, others.Friction);
        arbiter.Handle.Data.Restitution = MathF.Max(own.Bounciness, others.Bounciness);

        world.RegisterContact(arbiter, contact.Point - contact.Normal * contact.Depth, contact.Point, -contact.Normal);
        if (!mover.Body.FreezeRotation && found.Face is { } face) AddFootprint(arbiter, mover.Solid!.Value, face, contact);
    }

    public void Step(float seconds)
    {
        world!.Step(seconds, multiThread: false);
        contacts = 0;
    }

    /// <summary>A box that is free to turn would rock for ever on a single point.</summary>
    void AddFootprint(Arbiter arbiter, in Convex shape, in Triangle face, in Contact contact)
    {
        var footprint = new CollisionManifold();
        footprint.BuildManifold(shape, face, JQuaternion.Identity, JQuaternion.Identity, shape.Center, JVector.Zero,
            contact.Point - contact.Normal * contact.Depth, contact.Point, -contact.Normal);
        for (int i = 0; i < footprint.Count; i++)
        {
            world!.RegisterContact(arbiter, footprint.ManifoldA[i], footprint.ManifoldB[i], -contact.Normal);
        }
    }
}
