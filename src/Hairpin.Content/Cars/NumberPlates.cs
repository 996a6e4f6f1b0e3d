using SkiaSharp;

namespace Hairpin.Content.Cars;

/// <summary>A number plate as content/cars/plates.json describes it, on a sheet of 300 by 100.</summary>
/// <param name="Ground">The colours that it fades through, from the top.</param>
/// <param name="Ink">The colour of the number.</param>
sealed record PlateDesign(Color[] Ground, Color Border, Color Ink)
{
    public Ornament[] Ornaments { get; init; } = [];

    /// <summary>SVG path data, drawn on a grid of so many columns and rows, a step apart.</summary>
    public sealed record Ornament(string Path, Color Color)
    {
        public Vector2 Grid { get; init; } = Vector2.One;
        public Vector2 Step { get; init; }
    }
}

/// <summary>The number plates, indexed by table id, with the stock plate at 0.</summary>
static class NumberPlates
{
    public const int SheetWidth = 300, SheetHeight = 100;

    /// <summary>The height of the lettering, and the most of the plate's width that it takes, as shares of the plate.</summary>
    public const float LetterHeight = 0.56f, LetterWidth = 0.86f;

    public static readonly Vector2 Size = new(0.93f, 0.31f);
    public static readonly Mesh Mesh =
        new MeshBuilder().Paint(Color.White, glow: 0.3f).Quad(default, Vector3.Right * Size.X / 2, Vector3.Up * Size.Y / 2).ToMesh();
    public static readonly PlateDesign[] Designs = ContentFiles.ReadJson<PlateDesign[]>("cars/plates.json");

    public static readonly Material[] Materials =
        [.. Designs.Select(design => new Material { Texture = TextureOf(design) })];

    public static void Draw(SKCanvas canvas, PlateDesign design)
    {
        var sheet = SKRect.Create(SheetWidth, SheetHeight);
        SKColor[] ground = [.. design.Ground.Select(Bitmaps.ToSkia)];
        using var fade = SKShader.CreateLinearGradient(default, new(0, SheetHeight), ground, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawRect(sheet, brush);
        brush.Shader = null;
        foreach (var ornament in design.Ornaments)
        {
            using var path = SKPath.ParseSvgPathData(ornament.Path);
            brush.Color = ornament.Color.ToSkia();
            for (int i = 0; i < ornament.Grid.X * ornament.Grid.Y; i++)
            {
                using var _ = new SKAutoCanvasRestore(canvas);
                canvas.Translate(i % (int)ornament.Grid.X * ornament.Step.X, i / (int)ornament.Grid.X * ornament.Step.Y);
                canvas.DrawPath(path, brush);
            }
        }
        (brush.Color, brush.IsStroke, brush.StrokeWidth) = (design.Border.ToSkia(), true, 9);
        canvas.DrawRoundRect(SKRect.Inflate(sheet, -2, -2), 9, 9, brush);
    }

    static PaintedTexture TextureOf(PlateDesign design) => new(SheetWidth, SheetHeight, canvas => Draw(canvas, design));
}
