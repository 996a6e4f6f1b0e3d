/*
 * Makes and caches the sprites that stand for cars, parts, paints and plates. Most methods
 * describe a small 3D scene with Photo and hand it to Still, which defers the rendering. Plates
 * are flat, so OfPlate paints them on a Skia canvas instead. All of them share the Made cache.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Hairpin.Content.Cars;

/// <summary>Cut-out pictures of the cars and parts, rendered from their models when they are first drawn.</summary>
static class CarThumbnails
{
    static readonly Vector2 CarSize = new(640, 400), PartSize = new(256, 256);
    /// <summary>
    /// The key joins a kind and an id, such as "car3" or "wheel3", so equal ids of different kinds
    /// stay apart.
    /// </summary>
    static readonly ConcurrentDictionary<string, Sprite> Made = new();

    static readonly Atmosphere Studio = new()
    {
        SunDirection = new Vector3(0.55f, 0.8f, 0.3f).Normalized,
        SunColor = Color.Hex("#FFF8EC"),
        SkyAmbient = Color.Hex("#A8B4CC"),
        GroundAmbient = Color.Hex("#84879A"),
    };

    public static Sprite OfCar(int id) => Still($"car{id}", CarSize, () =>
    {
        var car = Car.WithId(id);
        var scene = Photo(eye: new(8.4f, 4.1f, 9.2f), target: new(0.1f, 1, 0.12f), fieldOfView: 17);
        // A car without a wing has an empty shape list, so its second set of meshes adds nothing
        // to see.
        foreach (var meshes in (CarMeshes[])[car.Body.Near, car.Wing.Near])
        {
            scene.Add(meshes.Paint, CarMaterials.Paint(car.LiveryIn(car.Design.Paint)));
            scene.Add(meshes.Trim, CarMaterials.Trim).Add(meshes.Shine, CarMaterials.Shine);
        }
        foreach (var (hub, axle) in car.Design.Wheels)
        {
            var (scale, rotation) = CarModel.WheelFit(hub, axle);
            // The order matters: size, then turn, then move. For a left wheel of width 0.3 with
            // its hub at x = -0.8, a point at x = 1 goes to 0.3, then -0.3, then -1.1. Moving
            // first would scale and turn the hub's offset too.
            var placement =
                Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(hub);
            scene.Add(CarParts.Wheels[0], placement).Add(CarParts.Rims[0], placement);
        }
        return scene.Add(CarModel.ShadowQuad, SoftSprites.BlobShadow, Matrix4x4.CreateScale(0.9f));
    });

    public static Sprite OfWheel(int id) => Still($"wheel{id}", PartSize, () =>
        Photo(eye: new(6, 1.4f, 4.6f), target: default, fieldOfView: 18).Add(CarParts.Wheels[id]).Add(CarParts.Rims[0]));

    public static Sprite OfRim(int id) => Still($"rim{id}", PartSize, () =>
        Photo(eye: new(7, 0.8f, 1.6f), target: Vector3.Right * 0.4f, fieldOfView: 12.5f).Add(CarParts.Rims[id]));

    public static Sprite OfSpoiler(int id) => Still($"spoiler{id}", PartSize, () =>
    {
        var bounds = CarParts.Spoilers[id].Mesh.Bounds;
        // Backs away in proportion to the spoiler's diagonal, so that large and small ones fill a
        // similar share of the picture. The offset is about 4.1 long, so a diagonal of 2 puts the
        // eye some 8.2 away.
        var eye = bounds.Center + new Vector3(3, 1.7f, 2.2f) * (bounds.Max - bounds.Min).Length();
        return Photo(eye, bounds.Center, fieldOfView: 12).Add(CarParts.Spoilers[id]);
    });

    /// <summary>A ball of the paint, with a stripe of its second colour.</summary>
    public static Sprite OfColor(int id) => Still($"color{id}", PartSize, () =>
    {
        // Colour ids count from 1, and the list from 0.
        var paint = Paint.All[id - 1];
        var ball = new MeshBuilder().Paint(paint.Body).Sphere(default, Vector3.One, sides: 40, rings: 24).Paint(paint.Accent);
        // A point on the ball's outline at height y, which must lie between -1 and 1. It is pushed
        // out by 1% so the stripe clears the surface: 0.6 gives (0.808, 0.606).
        Vector2 OnBall(float y) => new Vector2(MathF.Sqrt(1 - y * y), y) * 1.01f;
        // Tilts what is added from here to the end of the lambda, which is the two stripes and not
        // the ball.
        using var _ = ball.At(default, Quaternion.Euler(62, 0, 0));
        ball.Lathe([OnBall(0.36f), OnBall(0.45f), OnBall(0.54f)], 40).Lathe([OnBall(0.6f), OnBall(0.65f)], 40);
        return Photo(eye: new(7, 2, 0), target: default, fieldOfView: 18.5f).Add(ball.ToMesh(), CarMaterials.Paint(null));
    });

    public static Sprite OfPlate(int id) => Made.GetOrAdd($"plate{id}", name => new(name, PartSize, () =>
        Bitmaps.Paint((int)PartSize.X, (int)PartSize.Y, canvas => DrawPlate(canvas, NumberPlates.Designs[id]))));

    static void DrawPlate(SKCanvas canvas, PlateDesign design)
    {
        var sheet = SKRect.Create(NumberPlates.SheetWidth, NumberPlates.SheetHeight);
        canvas.Translate(PartSize.X / 2, PartSize.Y / 2);
        canvas.RotateDegrees(-12);
        // Canvas steps act on the drawing in reverse: the sheet is centred on the origin, scaled
        // to 0.93 of 256, about 238 pixels wide, tilted, then moved to the picture's middle.
        canvas.Scale(0.93f * PartSize.X / sheet.Width);
        canvas.Translate(-sheet.MidX, -sheet.MidY);
        using var outline = new SKRoundRect(sheet, 11);
        canvas.ClipRoundRect(outline, antialias: true);
        NumberPlates.Draw(canvas, design);
        using var font = Font.Heavy.ToSkia(54);
        using var ink = new SKPaint { Color = design.Ink.ToSkia(), IsAntialias = true };
        // Text is placed by its baseline and y grows downward, so half a capital's height centres
        // the word.
        canvas.DrawText("HAIRPIN", sheet.MidX, sheet.MidY + font.Size * Font.CapHeight / 2, SKTextAlign.Center, font, ink);
    }

    /// <summary>
    /// Only stores how to make the picture, so asking for a sprite builds no meshes.
    /// </summary>
    static Sprite Still(string name, Vector2 size, Func<StillScene> describe) =>
        Made.GetOrAdd(name, _ => new(name, size, () => new StillTexture((int)size.X, (int)size.Y, describe)));

    static StillScene Photo(Vector3 eye, Vector3 target, float fieldOfView) =>
        new() { Eye = eye, Target = target, FieldOfView = fieldOfView, Atmosphere = Studio, Background = Color.Clear };

    static StillScene Add(this StillScene scene, CarPart part, Matrix4x4? placement = null) =>
        scene.Add(part.Mesh, part.Material, placement);
}
