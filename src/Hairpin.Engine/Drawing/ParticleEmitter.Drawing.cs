namespace Hairpin.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>A particle starts to fade at this many of its widths from the eye: nearer, it would fill the picture.</summary>
    const float FadeWidths = 2.5f;

    /// <summary>As a share of the way to the eye.</summary>
    const float LargestLift = 0.3f;

    readonly Mesh mesh = new();

    protected internal override void Submit(DrawList list)
    {
        if (Count == 0) return;
        var quads = list.EmptyBuilder();
        foreach (ref readonly var particle in Particles) AddQuad(quads, particle, list.View);
        mesh.Set(quads.Vertices, quads.Indices);
        list.Add(mesh, Material, Matrix4x4.Identity);
    }

    void AddQuad(MeshBuilder quads, in Particle particle, in View view)
    {
        float life = Maths.Clamp01(particle.Age / particle.Lifetime), size = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
        var center = LocalSpace ? Transform.TransformPoint(particle.Position) : particle.Position;
        var color = particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White.WithAlpha(1 - life * life));
        float clearance = Maths.InverseLerp(size, size * FadeWidths, Vector3.Dot(center - view.Eye, view.Forward));
        if (clearance <= 0) return;

        var (right, up) = Stretch > 0 ? Streak(particle, size, center - view.Eye) : Billboard(particle, size, view);
        quads.Paint(color.WithAlpha(color.A * clearance));
        var eye = view.Eye;
        int Corner(Vector3 offset, Vector2 uv) => quads.AddVertex(Lifted(center + offset, center.Y, size, eye), Vector3.Up, uv);
        quads.AddQuad(
            Corner(up - right, new(0, 0)), Corner(up + right, new(1, 0)),
            Corner(right - up, new(1, 1)), Corner(-right - up, new(0, 1)));
    }

    /// <summary>Slides a low corner up its line of sight. It looks the same from there, and the road no longer cuts it off.</summary>
    static Vector3 Lifted(Vector3 corner, float height, float size, Vector3 eye)
    {
        if (corner.Y >= height || eye.Y <= height) return corner;
        var slide = (eye - corner) * MathF.Min((height - corner.Y) / (eye.Y - corner.Y), LargestLift);
        return corner + slide.ClampLength(size * FadeWidths);
    }

    static (Vector3 Right, Vector3 Up) Billboard(in Particle particle, float size, in View view)
    {
        var (sin, cos) = float.SinCosPi((particle.StartAngle + particle.Spin * particle.Age) / 180);
        return ((view.Right * cos + view.Up * sin) * (size / 2), (view.Up * cos - view.Right * sin) * (size / 2));
    }

    (Vector3 Right, Vector3 Up) Streak(in Particle particle, float size, Vector3 sight)
    {
        var flight = (LocalSpace ? Transform.TransformDirection(particle.Velocity) : particle.Velocity) * Stretch;

        // Only the flight across the picture stretches it, so that a flame seen end on is round and not a sliver.
        var across = flight.ProjectOnPlane(sight);
        var along = across.Normalized == Vector3.Zero ? sight.AnyPerpendicular() : across.Normalized;
        return (Vector3.Cross(along, sight).Normalized * (size / 2), (along * size + across) / 2);
    }
}
