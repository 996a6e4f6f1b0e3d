namespace Hairpin.Engine;

/// <summary>
/// One run's physics. A step is cut into slices so short that nothing moves farther in one than it is thick, so
/// the fastest body meets the thinnest wall or zone.
/// </summary>
sealed class Simulation
{
    /// <summary>The share of the way from its surface to its centre that a collider may travel in one slice.</summary>
    const float SliceTravel = 0.8f;

    const int MostSlices = 48;

    /// <summary>Room for a body to be pushed, during a step, farther than its own speed would take it.</summary>
    const float Leeway = 0.5f;

    static readonly RunLocal<Simulation> current = new(() => new());

    readonly ContactFinder finder = new();
    readonly Meetings meetings = new();

    /// <summary>Everything that may meet in this step, grouped by the mover.</summary>
    readonly List<(Collider Mover, Collider Other)> pairs = [];

    public static Simulation Current => current.Value;

    public Solver Solver { get; } = new();
    public CollisionFilter Filter { get; } = new();

    public void Step(float seconds)
    {
        if (!Body.Active.IsEmpty) Move(seconds);
        meetings.Report();
    }

    public void Forget(Collider collider)
    {
        Filter.Forget(collider);
        meetings.Forget(collider);
    }

    static float Travel(Collider collider, float seconds) => collider.Body is { } body
        ? (body.Velocity.Length() + body.AngularVelocity.Length() * collider.Bounds.Size.Length() / 2) * seconds
        : 0;

    /// <summary>Of two colliders on bodies only one is the mover: one that the solver moves, or else the elder.</summary>
    static bool Leads(Collider mover, Collider other) =>
        other.Body is null || (mover.IsDynamic == other.IsDynamic ? mover.Body!.Id < other.Body.Id : mover.IsDynamic);

    void Move(float seconds)
    {
        foreach (var body in Body.Active) body.BeginStep(seconds);
        FindPairs(seconds);
        int slices = CountSlices(seconds);
        for (int slice = 0; slice < slices; slice++)
        {
            FindMeetings();
            Solver.Step(seconds / slices);
            foreach (var body in Body.Active) body.FollowTwin();
        }
        pairs.Clear();
    }

    void FindPairs(float seconds)
    {
        foreach (var mover in Collider.Active)
        {
            if (mover.Body is null) continue;
            var reach = mover.Bounds.Grown(Travel(mover, seconds) + Leeway);
            foreach (var other in Collider.Active)
            {
                if (!Leads(mover, other) || !(mover.IsDynamic || mover.IsTrigger || other.IsTrigger)) continue;
                if (reach.Overlaps(other.Bounds.Grown(Travel(other, seconds))) && Filter.Allows(mover, other))
                    pairs.Add((mover, other));
            }
        }
    }

    int CountSlices(float seconds)
    {
        float slices = 1;
        foreach (var (mover, other) in pairs)
        {
            if (!mover.IsDynamic || mover.Solid is not { InnerRadius: > 0 and var thickness }) continue;
            float travel = Travel(mover, seconds);
            if (other is { IsDynamic: true, Solid: { } solid })
            {
                travel += Travel(other, seconds);
                thickness += solid.InnerRadius;
            }
            slices = MathF.Max(slices, travel / (thickness * SliceTravel));
        }
        return (int)MathF.Ceiling(MathF.Min(slices, MostSlices));
    }

    void FindMeetings()
    {
        for (int i = 0; i < pairs.Count; i++)
        {
            var (mover, other) = pairs[i];
            if (mover.Bounds.Overlaps(other.Bounds))
            {
                if (!mover.IsTrigger && !other.IsTrigger) finder.Add(mover, other);
                else if (finder.Overlap(mover, other)) meetings.AddZone(mover, other);
            }
            if (i + 1 == pairs.Count || pairs[i + 1].Mover != mover) HandOverContacts(mover);
        }
    }

    void HandOverContacts(Collider mover)
    {
        finder.DropHiddenFaces();
        foreach (ref readonly var found in finder.Contacts)
        {
            Solver.Add(mover, found);
            meetings.AddContact(mover, found.Other, found.Contact);
        }
        finder.Clear();
    }
}
