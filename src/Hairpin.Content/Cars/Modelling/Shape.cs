using System.Text.Json.Serialization;

namespace Hairpin.Content.Cars;

/// <summary>One entry in the description of a car or a part. "is" names its kind.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "is")]
[JsonDerivedType(typeof(Hull), "hull")]
[JsonDerivedType(typeof(Cabin), "cabin")]
[JsonDerivedType(typeof(Opening), "opening")]
[JsonDerivedType(typeof(Patch), "patch")]
[JsonDerivedType(typeof(Tube), "tube")]
[JsonDerivedType(typeof(Block), "block")]
[JsonDerivedType(typeof(Ball), "ball")]
[JsonDerivedType(typeof(Turned), "turned")]
[JsonDerivedType(typeof(Slab), "slab")]
[JsonDerivedType(typeof(Kit), "kit")]
abstract record Shape
{
    /// <summary>The name of its <see cref="Finish"/>.</summary>
    public string Of { get; init; } = "paint";

    public Vector3 At { get; init; }

    /// <summary>Euler angles.</summary>
    public Vector3 Turn { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Whether it has a mirror image on the other side of the car.</summary>
    public bool Pair { get; init; }

    /// <summary>So many copies in a row, each a <see cref="Step"/> further.</summary>
    public int Row { get; init; } = 1;

    public Vector3 Step { get; init; }

    /// <summary>So many copies about the x axis, as spokes are.</summary>
    public int Around { get; init; } = 1;

    /// <summary>Too small to be seen from afar, and left out of the light mesh.</summary>
    public bool Fine { get; init; }

    /// <summary>Whether openings are cut out of it and patches lie on it.</summary>
    public virtual bool IsSkin => false;

    /// <summary>Itself, and the shapes that it brings along.</summary>
    public virtual IEnumerable<Shape> WithFittings() => [this];

    /// <summary>Builds one copy, about its own origin.</summary>
    public abstract void Build(Piece piece, Sculptor sculptor);

    public IEnumerable<Matrix4x4> Placements()
    {
        var own = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(Turn));
        for (int copy = 0; copy < Row * Around; copy++)
        {
            var placement =
                own * Matrix4x4.CreateTranslation(At + Step * (copy / Around)) * Matrix4x4.CreateRotationX(MathF.Tau * copy / Around);
            yield return placement;
            if (Pair) yield return placement * Matrix4x4.CreateScale(-1, 1, 1);
        }
    }
}

/// <summary>A group of shapes that several models share, from content/cars/kits.json: a driver, a mirror, an exhaust.</summary>
sealed record Kit(string Name) : Shape
{
    static readonly Dictionary<string, Shape[]> All = ContentFiles.ReadJson<Dictionary<string, Shape[]>>("cars/kits.json");

    public override void Build(Piece piece, Sculptor sculptor)
    {
        var shapes = All.GetValueOrDefault(Name) ?? throw new ContentException("cars/kits.json", $"there is no kit \"{Name}\"");
        piece.Add(Sculptor.Build(shapes, sculptor.Far), Matrix4x4.Identity);
    }
}
