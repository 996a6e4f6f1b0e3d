namespace Hairpin.Engine;

/// <summary>Two colliders that meet, for as many steps on end as they do.</summary>
sealed class Meeting
{
    public Collider First { get; set; } = null!;
    public Collider Second { get; set; } = null!;
    public bool IsZone { get; set; }
    public bool IsNew { get; set; }

    /// <summary>Whether they have met in the current step.</summary>
    public bool IsFresh { get; set; }

    /// <summary>The second's velocity less the first's, when they first met in this step.</summary>
    public Vector3 RelativeVelocity { get; set; }

    public List<Contact> Contacts { get; } = new(4);

    public bool IsLive => First.IsActiveAndEnabled && Second.IsActiveAndEnabled;

    public static bool AreAlike(Vector3 normal, Vector3 other) => Vector3.Dot(normal, other) > 0.999f;

    /// <summary>However many triangles a wall has, pressing on it is one contact.</summary>
    public void Add(in Contact contact)
    {
        foreach (var known in Contacts)
        {
            if (AreAlike(known.Normal, contact.Normal)) return;
        }
        Contacts.Add(contact);
    }
}
