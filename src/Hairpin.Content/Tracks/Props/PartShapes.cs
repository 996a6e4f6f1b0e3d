/*
 * Turns the shape fields of one part into triangles, in whatever placement and paint the builder
 * already has. A part may set several shapes, and Add draws each. Boxes and prisms are outlines
 * that Prism raises, while lathes, balls and rods become rings of corners, laid by Grid and joined
 * by Skin. Nothing is kept between calls.
 */
namespace Hairpin.Content.Tracks;

/// <summary>The triangles of a part's own shape.</summary>
static class PartShapes
{
    const int FewestFarSides = 4;

    public static void Add(MeshBuilder mesh, Part part, bool far, int seed)
    {
        // In the far mesh 6 sides become 4 and 12 become 8, but a part with 3 keeps 3.
        int sides = far ? Math.Min(part.Sides, Math.Max(FewestFarSides, part.Sides * 2 / 3)) : part.Sides;
        if (part.Box is { } box)
        {
            // These corners already run the way that Clockwise would leave them.
            var (x, z) = (box.X / 2, box.Z / 2);
            Prism(mesh, [new(-x, -z), new(-x, z), new(x, z), new(x, -z)], box.Y, part.Taper);
        }
        if (part.Prism is { } outline) Prism(mesh, Clockwise(outline), part.Height, part.Taper);
        if (part.Lathe is { } profile) Skin(Turned(profile, sides, Vector3.One));
        // Six sides give 3 rings near; the far mesh's 4 give 2, a double cone.
        if (part.Ball is { } radii) Skin(Turned(HalfCircle(Math.Max(far ? 2 : 3, (sides + 1) / 2)), sides, radii));
        if (part.Rod is { } path) Skin(Tube(path, part.Radius, part.EndRadius ?? part.Radius, sides));
        if (part.Panel is { } panel) mesh.Quad(Vector3.Zero, Vector3.Right * panel.X / 2, Vector3.Up * panel.Y / 2);
        if (part.Text is { } text) Lettering.Write(mesh, text, part.Height);

        void Skin(Vector3[,] grid) =>
            mesh.Surface(part.Rough > 0 ? Knocked(grid, part.Rough, seed) : grid, closed: true, part.Smooth);
    }

    static void Prism(MeshBuilder mesh, Vector2[] outline, float height, Vector2 taper)
    {
        Vector3[] bottom = [.. outline.Select(point => new Vector3(point.X, 0, point.Y))];
        Vector3[] top = [.. outline.Select(point => new Vector3(point.X * taper.X, height, point.Y * taper.Y))];
        var walls = new Vector3[2, outline.Length];
        // Reversed, the clockwise outline runs the same way round as the rings from Grid, which
        // Surface also takes.
        for (int i = 0; i < outline.Length; i++) (walls[0, i], walls[1, i]) = (bottom[^(i + 1)], top[^(i + 1)]);
        mesh.Surface(walls, closed: true, smooth: false);
        // A taper of [1, 0] shrinks the top to a line, which has no face.
        if (taper.X * taper.Y > 0) mesh.Face(top);

        // A bottom at or below the model's y = 0 is left out if it is within about 8 degrees of
        // level.
        bool onTheGround = mesh.Placement.Translation.Y <= 0 && mesh.Placement.Y.AsVector3().Normalized.Y > 0.99f;
        if (!onTheGround) mesh.Face([.. bottom.Reverse()]);
    }

    /// <summary>
    /// Judged by the first corner alone, so the first three points must not lie in a line.
    /// </summary>
    static Vector2[] Clockwise(Vector2[] outline) =>
        Vector2.Cross(outline[1] - outline[0], outline[2] - outline[1]) < 0 ? outline : [.. outline.Reverse()];

    /// <summary>
    /// Runs from the bottom pole to the top: 3 rings give heights -1, -0.5, 0.5 and 1.
    /// </summary>
    static Vector2[] HalfCircle(int rings) =>
        [.. Enumerable.Range(0, rings + 1).Select(i => new Vector2(float.SinPi((float)i / rings), -float.CosPi((float)i / rings)))];

    static Vector3[,] Turned(Vector2[] profile, int sides, Vector3 scale) => Grid(profile.Length, sides,
        (row, around) => new Vector3(around.X * profile[row].X, profile[row].Y, around.Y * profile[row].X) * scale);

    /// <summary>
    /// Needs at least two points. An inner ring faces along the line between its neighbours, which
    /// shares the bend between both stretches.
    /// </summary>
    static Vector3[,] Tube(Vector3[] path, float radius, float endRadius, int sides)
    {
        var frames = new Quaternion[path.Length];
        var frame = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            // Each ring turns only as far as it must from the last, so the tube does not twist.
            var along = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            frames[i] = frame = Quaternion.FromTo(frame * Vector3.Up, along) * frame;
        }
        return Grid(path.Length, sides, (row, around) =>
            path[row] + frames[row] * new Vector3(around.X, 0, around.Y) * float.Lerp(radius, endRadius, row / (path.Length - 1f)));
    }

    /// <summary>Rings whose first side, not first corner, faces along an axis: four sides make an upright square.</summary>
    static Vector3[,] Grid(int rows, int sides, Func<int, Vector2, Vector3> point)
    {
        var grid = new Vector3[rows, sides];
        for (int side = 0; side < sides; side++)
        {
            // Four sides put corners at 45, 135, 225 and 315 degrees. The radius reaches the
            // corners, so the flat sides are nearer.
            var (sin, cos) = float.SinCosPi((2f * side + 1) / sides);
            for (int row = 0; row < rows; row++) grid[row, side] = point(row, new(cos, sin));
        }
        return grid;
    }

    /// <summary>Corners that share a place move alike, so the skin stays closed.</summary>
    static Vector3[,] Knocked(Vector3[,] grid, float distance, int seed)
    {
        for (int row = 0; row < grid.GetLength(0); row++)
        {
            for (int side = 0; side < grid.GetLength(1); side++)
            {
                // Corners are told apart by sixteenths of a unit: 0.5 and 0.55 both give 8. This
                // keeps the corners of a ball's pole together.
                var place = grid[row, side] * 16;
                int key = Noise.Hash(Noise.Hash((int)place.X, (int)place.Y), (int)place.Z + seed);
                grid[row, side] +=
                    (new Vector3(Noise.Share(key, 0), Noise.Share(key, 1), Noise.Share(key, 2)) * 2 - Vector3.One) * distance;
            }
        }
        return grid;
    }
}
