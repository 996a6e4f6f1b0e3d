namespace Hairpin.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A flat, convex face from its corners, clockwise as seen from the front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        normal = normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(normal);
        int first = vertices.Count;
        foreach (var corner in corners) AddVertex(corner, normal);
        for (int i = 2; i < corners.Length; i++) AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>
    /// A rectangle that carries a whole texture, the right way round for one who sees its half-edges as right and up.
    /// </summary>
    public MeshBuilder Quad(Vector3 center, Vector3 halfRight, Vector3 halfUp)
    {
        var normal = Vector3.Cross(halfUp.Normalized, halfRight.Normalized);
        AddQuad(
            AddVertex(center - halfRight + halfUp, normal, new(0, 0)),
            AddVertex(center + halfRight + halfUp, normal, new(1, 0)),
            AddVertex(center + halfRight - halfUp, normal, new(1, 1)),
            AddVertex(center - halfRight - halfUp, normal, new(0, 1)));
        return this;
    }

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        Vector3 x = Vector3.Right * size / 2, y = Vector3.Up * size / 2, z = Vector3.Forward * size / 2;
        return Quad(center - z, x, y).Quad(center + z, -x, y)
            .Quad(center + x, z, y).Quad(center - x, -z, y)
            .Quad(center + y, x, z).Quad(center - y, x, -z);
    }

    /// <summary>A cylinder or cone between two points, with its ends closed.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, bool smooth = true)
    {
        float length = Vector3.Distance(from, to), top = endRadius ?? radius;
        using var _ = At(from, Quaternion.FromTo(Vector3.Up, to - from));
        return Lathe([new(0, 0), new(radius, 0)], sides)
            .Lathe([new(radius, 0), new(top, length)], sides, smooth)
            .Lathe([new(top, length), new(0, length)], sides);
    }

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = 12, int rings = 6, bool smooth = true)
    {
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++) profile[i] = new(float.SinPi((float)i / rings), -float.CosPi((float)i / rings));
        using var _ = At(center, scale: radii);
        return Lathe(profile, sides, smooth);
    }

    /// <summary>Turns a profile of (radius, height) points about +y. A profile that climbs faces outward.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides, bool smooth = true)
    {
        var grid = new Vector3[profile.Length, sides];
        for (int row = 0; row < profile.Length; row++)
        {
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                grid[row, side] = new(cos * profile[row].X, profile[row].Y, sin * profile[row].X);
            }
        }
        return Surface(grid, closed: true, smooth);
    }

    /// <summary>
    /// A skin over rows of points. Its front is the side from which rows go up and columns go right. When
    /// <paramref name="closed"/>, the last column joins the first.
    /// </summary>
    public MeshBuilder Surface(Vector3[,] grid, bool closed = false, bool smooth = true)
    {
        int rows = grid.GetLength(0), columns = grid.GetLength(1), spans = closed ? columns : columns - 1, first = vertices.Count;
        Vector3 Point(int row, int column) =>
            grid[Maths.Clamp(row, 0, rows - 1), closed ? (column + columns) % columns : Maths.Clamp(column, 0, columns - 1)];
        Vector3 Across(int row, int column) => (Point(row, column + 1) - Point(row, column - 1)).Normalized;
        int Index(int row, int column) => first + row * (spans + 1) + column;

        for (int row = 0; smooth && row < rows; row++)
        {
            for (int column = 0; column <= spans; column++)
            {
                // Where a row shrinks to a point, its neighbour knows which way is across.
                var across = Across(row, column) == Vector3.Zero ? Across(row == 0 ? 1 : row - 1, column) : Across(row, column);
                var along = (Point(row + 1, column) - Point(row - 1, column)).Normalized;
                AddVertex(Point(row, column), Vector3.Cross(along, across), new((float)column / spans, 1 - (float)row / (rows - 1)));
            }
        }
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < spans; column++)
            {
                Vector3 a = Point(row, column), b = Point(row + 1, column), c = Point(row + 1, column + 1), d = Point(row, column + 1);
                if (smooth)
                {
                    if (b != c) AddTriangle(Index(row, column), Index(row + 1, column), Index(row + 1, column + 1));
                    if (a != d) AddTriangle(Index(row, column), Index(row + 1, column + 1), Index(row, column + 1));
                }
                else if (b != c && a != d) Face(a, b, c, d);
                else if (b != c) Face(a, b, c);
                else if (a != d) Face(a, c, d);
            }
        }
        return this;
    }
}
