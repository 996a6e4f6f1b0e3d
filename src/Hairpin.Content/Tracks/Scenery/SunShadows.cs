/*
 * Keeps a height map seen along the sun's rays, to tell which points are shaded. The constructor
 * sizes the grid to hold the area, Cast draws triangles into it through Fill, and At compares a
 * point with what was drawn. Project takes both to the same grid, with the height kept as Z.
 * Casting must be finished before At is asked, or shade from later meshes is missed; the order of
 * the casts does not matter, since the highest top wins.
 */
namespace Hairpin.Content.Tracks;

/// <summary>The height at which each ray of the sun first meets something. A ray is known by where it reaches height 0.</summary>
sealed class SunShadows
{
    const int LargestSide = 2200;
    const float FinestTexel = 0.6f;
    const float Bias = 0.35f;

    /// <summary>Heights are kept in 16 bits, since this is the largest thing that a loading track holds.</summary>
    const float StepsPerUnit = 32;

    readonly Vector2 slant;
    readonly Vector2 origin;
    readonly float texel;
    readonly int width;
    readonly int height;
    readonly short[] tops;

    public SunShadows(Bounds area, Vector3 toSun)
    {
        // How far a ray moves sideways for each unit of height, so the sun must not lie on the
        // horizon. With the sun toward (3, 4, 0), a point at X 20 and height 10 belongs to the ray
        // that reaches the ground at 12.5.
        slant = toSun.XZ / toSun.Y;
        Vector2 low = -slant * area.Min.Y, high = -slant * area.Max.Y;
        origin = area.Min.XZ + Vector2.Min(low, high);
        var size = area.Max.XZ + Vector2.Max(low, high) - origin;
        // Up to 1320 units a side the texel stays at 0.6; at 2640 it grows to 1.2, which holds the
        // grid to 2200 texels a side.
        texel = MathF.Max(FinestTexel, MathF.Max(size.X, size.Y) / LargestSide);
        (width, height) = ((int)(size.X / texel), (int)(size.Y / texel));
        tops = new short[width * height];
        Array.Fill(tops, short.MinValue);
    }

    public void Cast(MeshBuilder mesh)
    {
        var vertices = mesh.Vertices;
        var corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            Fill(Project(vertices[corners[i]].Position), Project(vertices[corners[i + 1]].Position),
                Project(vertices[corners[i + 2]].Position));
    }

    /// <summary>From 0 in the sun to 1 in the shade.</summary>
    public float At(Vector3 point, Vector3 normal)
    {
        // Stepping one texel out along the normal keeps a surface from shading itself where the
        // grid is coarser than its slope.
        var place = Project(point + normal * texel);
        // The last row and column are left out because the blend below reads one texel further
        // each way.
        if (place.X < 0 || place.Y < 0 || place.X >= width - 1 || place.Y >= height - 1) return 0;
        int x = (int)place.X, y = (int)place.Y, index = y * width + x;
        float Hidden(int at) => tops[at] > (place.Z + Bias) * StepsPerUnit ? 1 : 0;
        // The four answers are blended, not the heights, which softens the edge: with the two left
        // texels hidden and the point a quarter of the way across, the shade is 0.75.
        return float.Lerp(
            float.Lerp(Hidden(index), Hidden(index + 1), place.X - x),
            float.Lerp(Hidden(index + width), Hidden(index + width + 1), place.X - x), place.Y - y);
    }

    Vector3 Project(Vector3 point) => new((point.XZ - slant * point.Y - origin) / texel, point.Y);

    void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector2 ab = b.XY - a.XY, ac = c.XY - a.XY;
        float area = Vector2.Cross(ab, ac);
        // A triangle edge-on to the sun covers next to nothing, and would divide by almost zero
        // below.
        if (MathF.Abs(area) < 1e-4f) return;
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
        int left = Math.Max(0, (int)MathF.Ceiling(min.X)), right = Math.Min(width - 1, (int)max.X);
        for (int y = Math.Max(0, (int)MathF.Ceiling(min.Y)); y <= max.Y && y < height; y++)
        {
            for (int x = left; x <= right; x++)
            {
                // Shares of b and c at this texel. Dividing by the signed area makes them come out
                // alike for either winding.
                float dx = x - a.X, dy = y - a.Y, toB = (dx * ac.Y - dy * ac.X) / area, toC = (ab.X * dy - ab.Y * dx) / area;
                if (toB < 0 || toC < 0 || toB + toC > 1) continue;
                short top = short.CreateSaturating((a.Z + toB * (b.Z - a.Z) + toC * (c.Z - a.Z)) * StepsPerUnit);
                if (top > tops[y * width + x]) tops[y * width + x] = top;
            }
        }
    }
}
