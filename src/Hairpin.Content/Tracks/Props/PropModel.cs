namespace Hairpin.Content.Tracks;

readonly record struct Lamp(Vector3 Position, float Range);

/// <summary>A part that moves, and so is drawn on its own.</summary>
sealed record Mover(PropModel Model, Matrix4x4 Placement, Motion Motion, float Phase, bool Beam)
{
    public Matrix4x4 PlacementAt(float seconds) => Motion.At(seconds, Phase) * Placement;
}

/// <summary>A prop's meshes, in one tint and for one hour of the day.</summary>
sealed record PropModel(Mesh Near, Mesh Far, List<Lamp> Lamps, List<Mover> Movers)
{
    public static PropModel Of(string name, Color? tint = null, bool lampsOn = false, int variant = 0)
    {
        var prop = Library.Props[name];
        return PropModeller.Model(new Part { Parts = prop.Parts }, new Coat(tint ?? prop.Tints[0]), lampsOn, variant);
    }
}

/// <summary>The paint that a group hands down to its parts.</summary>
readonly record struct Coat(Color Color, float Glow = 0);
