using System.Runtime.InteropServices;

namespace Hairpin.Engine;

/// <summary>
/// Finds where one moving collider presses on the things around it. Scenery pushes only along the normals of its faces,
/// and not with faces that lie behind others, so a sliding body never catches on a seam: neither within a mesh nor
/// between two colliders.
/// </summary>
sealed class ContactFinder
{
    /// <summary>A face that stands out less than this from the surface before it counts as flush.</summary>
    const float Flush = 0.03f;

    readonly List<Triangle> triangles = [];
    readonly List<Found> found = [];

    /// <summary>What has been found since <see cref="Clear"/>.</summary>
    public ReadOnlySpan<Found> Contacts => CollectionsMarshal.AsSpan(found);

    public void Clear() => found.Clear();

    public bool Overlap(Collider mover, Collider other)
    {
        if (mover.Solid is not { } shape) return other.Solid is not null && Overlap(other, mover);
        if (other.Solid is { } solid) return shape.Overlaps(solid, solid.Center);
        foreach (var face in FacesNear(mover, other))
        {
            if (shape.Overlaps(face.RelativeTo(shape.Center), shape.Center)) return true;
        }
        return false;
    }

    public void Add(Collider mover, Collider other)
    {
        if (mover.Solid is not { } shape) return;
        if (other.Solid is { } solid && (other.IsDynamic || other.Faces is null))
        {
            if (shape.Penetration(solid, solid.Center) is { } contact) found.Add(new(other, contact, null, 0));
            return;
        }
        foreach (var face in FacesNear(mover, other)) Add(shape, other, face);
    }

    /// <summary>Where two faces hide each other, as at an outer corner, the one that is quicker to back out of stays.</summary>
    public void DropHiddenFaces()
    {
        found.Sort(static (a, b) => a.Sunk.CompareTo(b.Sunk));
        for (int i = found.Count - 1; i >= 0; i--)
        {
            if (IsHidden(found[i])) found.RemoveAt(i);
        }
    }

    ReadOnlySpan<Triangle> FacesNear(Collider mover, Collider other)
    {
        triangles.Clear();
        other.Faces?.Collect(mover.Bounds, triangles);
        return CollectionsMarshal.AsSpan(triangles);
    }

    void Add(in Convex shape, Collider other, in Triangle face)
    {
        var normal = face.Normal;
        float height = Vector3.Dot(shape.Center - face.A, normal);
        float sunk = Vector3.Dot(shape.Farthest(normal), normal) - height;
        if (height < 0 || sunk < 0 || shape.Penetration(face.RelativeTo(shape.Center), shape.Center) is not { } contact) return;
        found.Add(new(other, new(contact.Point, normal, MathF.Min(contact.Depth, sunk)), face, sunk));
    }

    bool IsHidden(in Found candidate)
    {
        if (candidate.Face is not { } face) return false;
        foreach (ref readonly var cover in Contacts)
        {
            var normal = cover.Contact.Normal;
            if (cover.Face is not { } surface || Meeting.AreAlike(normal, candidate.Contact.Normal)) continue;
            if (Vector3.Dot(face.Farthest(normal) - surface.A, normal) < Flush) return true;
        }
        return false;
    }

    /// <param name="Sunk">How far the mover reaches behind the plane of the face.</param>
    public readonly record struct Found(Collider Other, Contact Contact, Triangle? Face, float Sunk);
}
