namespace Hairpin.Content.Showroom;

/// <summary>The shapes of the showroom. Its light is painted into their vertices, which costs nothing to draw.</summary>
static class RoomMeshes
{
    /// <summary>How many bins of the spectrum the bars show.</summary>
    public const int Bins = 10;

    const float Radius = 17;
    const float TurntableRadius = 3.2f;
    const int Sides = 64;

    /// <summary>The wall repeats so many times: a row of bars, then a group of speed stripes.</summary>
    const int Bays = 8;

    const float BayDegrees = 360f / Bays;
    const float BarDegrees = 1.25f, BarWidth = 0.24f;
    const float SkirtingHeight = 0.3f, CorniceHeight = 3.9f;

    public static Mesh Floor(RoomColors colors)
    {
        var pool = Color.Lerp(colors.Floor, colors.WallGlow, 0.55f);
        return Bands(new(),
            (new(Radius + 1, 0), pool), (new(Radius - 3, 0), colors.Floor), (new(8, 0), colors.Floor),
            (new(5, 0), Color.Lerp(colors.Floor, pool, 0.35f)), (new(TurntableRadius, 0), pool),
            (new(TurntableRadius - 0.01f, 0), colors.Turntable * 0.55f), (new(0, 0), colors.Turntable)).ToMesh();
    }

    public static Mesh TurntableLights(RoomColors colors)
    {
        const float Lift = 0.01f;
        const int Dashes = 48;
        var mesh = new MeshBuilder().Paint(colors.Cool, glow: 1);
        mesh.Lathe([new(TurntableRadius + 0.05f, Lift), new(TurntableRadius - 0.03f, Lift)], 96);
        for (int i = 0; i < Dashes; i++)
        {
            using var _ = mesh.At(default, Quaternion.Euler(0, 360f * i / Dashes, 0));
            bool warm = i % 12 < 3;
            mesh.Paint(warm ? colors.Warm : colors.Column, glow: warm ? 1 : 0)
                .Quad(new(0, Lift, TurntableRadius + 0.3f), Vector3.Right * 0.14f, new(0.08f, 0, 0.09f));
        }
        return mesh.ToMesh();
    }

    public static Mesh Wall(RoomColors colors)
    {
        var mesh = Bands(new(),
            (new(Radius, 9), colors.Dark), (new(Radius, CorniceHeight), Color.Lerp(colors.Dark, colors.WallGlow, 0.25f)),
            (new(Radius, 1.6f), Color.Lerp(colors.Dark, colors.WallGlow, 0.5f)), (new(Radius, -0.1f), colors.WallGlow));

        // Unlit, each bar is a dim column, so that the wall has a pattern in silence too.
        for (int bin = 0; bin < Bins; bin++)
        {
            float height = 3.4f - 0.14f * bin;
            var column = new MeshBuilder().Paint(colors.Column)
                .Quad(new(0, height / 2, 0.1f), Vector3.Right * BarWidth / 2, Vector3.Up * height / 2).ToMesh();
            foreach (var place in PlacesOfBar(bin))
            {
                mesh.Placement = place;
                mesh.Add(column);
            }
        }
        return mesh.ToMesh();
    }

    /// <summary>The slanted stripes of the game's own mark, above a ring of light.</summary>
    public static Mesh Stripes(RoomColors colors)
    {
        const float Inside = Radius - 0.3f, Slant = 0.55f;
        var mesh = new MeshBuilder().Paint(colors.Cool, glow: 1);
        mesh.Lathe([new(Inside, SkirtingHeight), new(Inside, SkirtingHeight - 0.09f)], Sides);
        for (int bay = 0; bay < Bays; bay++)
        {
            using var _ = mesh.At(default, Quaternion.Euler(0, (bay + 0.5f) * BayDegrees, 0));
            mesh.Paint(bay % 2 == 0 ? colors.Warm : colors.Cool, glow: 1);
            foreach (var (x, width) in ((float, float)[])[(-0.7f, 0.62f), (0.15f, 0.36f), (0.78f, 0.16f)])
            {
                mesh.Quad(new(x, 2.05f, Inside), Vector3.Right * width / 2, new(Slant, 1.35f, 0));
            }
        }
        return mesh.ToMesh();
    }

    /// <summary>A great lamp overhead and a band of light round the wall, whose reflections draw the shape of the bodywork.</summary>
    public static Mesh StudioLamps()
    {
        Color dim = Color.Hex("#232B44"), bright = Color.Hex("#F0F4FF");
        return Bands(new(),
            (new(0, 12), bright * 0.6f), (new(6, 12), bright), (new(6.5f, 12), dim), (new(Radius - 1, 11), dim),
            (new(Radius - 1, 7.5f), dim), (new(Radius - 1, 4.4f), bright * 0.9f)).ToMesh();
    }

    /// <summary>A bar, which the spectrum scales from the floor.</summary>
    public static Mesh Bar(float height) => new MeshBuilder().Paint(Color.White, glow: 0.3f)
        .Quad(Vector3.Up * height / 2, Vector3.Right * BarWidth / 2, Vector3.Up * height / 2).ToMesh();

    /// <summary>Each bay shows the spectrum twice, outward from its middle.</summary>
    public static IEnumerable<Matrix4x4> PlacesOfBar(int bin) =>
        from bay in Enumerable.Range(0, Bays)
        from side in (float[])[-1, 1]
        let degrees = bay * BayDegrees + side * (bin + 0.5f) * BarDegrees
        select Matrix4x4.CreateTranslation(0, 0, Radius - 0.25f) * Matrix4x4.CreateRotationY(degrees * Maths.DegToRad);

    /// <summary>Turns a profile of (radius, height) points about the room's middle, with a colour at each.</summary>
    static MeshBuilder Bands(MeshBuilder mesh, params (Vector2 Point, Color Color)[] profile)
    {
        int first = mesh.Vertices.Length;
        mesh.Lathe([.. profile.Select(band => band.Point)], Sides);
        for (int i = first; i < mesh.Vertices.Length; i++) mesh.Vertices[i].Color = profile[(i - first) / (Sides + 1)].Color;
        return mesh;
    }
}
