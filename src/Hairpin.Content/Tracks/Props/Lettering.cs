namespace Hairpin.Content.Tracks;

/// <summary>Slanted capitals for signs, made of strokes, so that they merge with the scenery and need no texture.</summary>
static class Lettering
{
    const string File = "tracks/common/letters.json";

    // In the units of the grid that the strokes are drawn on, which is 4 wide and 6 high.
    const float GridHeight = 6;
    const float Advance = 5.9f;
    const float Thickness = 1.3f;
    const float Slant = 0.2f;

    static readonly Lazy<Dictionary<char, string>> letters = new(() => ContentFiles.ReadJson<Dictionary<char, string>>(File));

    public static void Write(MeshBuilder mesh, string text, float height)
    {
        using var _ = mesh.At(Vector3.Zero, scale: new Vector3(height / (GridHeight + Thickness)));
        for (int i = 0; i < text.Length; i++)
        {
            var corner = new Vector2((i - (text.Length - 1) / 2f) * Advance - 2, -GridHeight / 2);
            string strokes = letters.Value.GetValueOrDefault(text[i]) ?? throw new ContentException(File, $"there is no '{text[i]}'");
            foreach (string stroke in strokes.Split(' '))
            {
                Vector2 Point(int at) => corner + new Vector2(stroke[at] - '0', stroke[at + 1] - '0');
                for (int at = 2; at < stroke.Length; at += 2) Stroke(mesh, Point(at - 2), Point(at));
            }
        }
    }

    static void Stroke(MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        var along = (to - from).Normalized * Thickness / 2;
        var left = new Vector2(-along.Y, along.X);

        // Square ends fill the corners between upright and level strokes, but would jut out of a diagonal.
        var end = along.X == 0 || along.Y == 0 ? along : along * 0.4f;
        mesh.Face(Slanted(from - end + left), Slanted(to + end + left), Slanted(to + end - left), Slanted(from - end - left));
    }

    static Vector3 Slanted(Vector2 point) => new(point.X + point.Y * Slant, point.Y, 0);
}
