/*
 * Draws small scenes into a 64 by 64 off-screen window and checks the pixels, the draw statistics
 * or both. Nearly every test first makes a Studio, which joins a window and a stage, and only then
 * calls Show or Cover, since these add to the active scene. Studio.Frames advances the game and
 * draws, Capture reads what is there now, and Picture draws until the renderer has no work left
 * before it reads. The quality level is static, so tests that depend on it set it themselves.
 */
using Hairpin.Desktop;

namespace Hairpin.Tests;

/// <summary>These draw with real OpenGL, off screen, and read the pixels back.</summary>
public sealed class RendererTests
{
    const int Side = 64;

    static readonly Color red = new(1, 0, 0), blue = new(0, 0, 1);

    /// <summary>
    /// The ways by which the same square can reach the screen: drawn directly at either quality,
    /// filmed by a second camera, or drawn as a still. The last two run at low quality.
    /// </summary>
    public enum Route { Low, Medium, RenderTexture, Still }

    [Theory]
    [InlineData(Route.Low)]
    [InlineData(Route.Medium)]
    [InlineData(Route.RenderTexture)]
    [InlineData(Route.Still)]
    public void What_is_up_and_to_the_right_is_seen_there(Route route)
    {
        using var studio = new Studio();
        QualitySettings.Level = route == Route.Medium ? QualitySettings.Medium : QualitySettings.Low;
        // The square spans 1 to 5 both rightwards and upwards at depth 10, where the view reaches
        // about 5.8 each way. It therefore covers roughly columns 38 to 59, and pixel (48, 16)
        // lies near its middle.
        var corner = Square(new(3, 3, 10), half: 2);
        if (route == Route.Still)
        {
            // The still's clear background lets the camera's blue show around the square, so all
            // four routes can expect the same colours.
            var scene = new StillScene { Eye = default, Target = Vector3.Forward, FieldOfView = 60, Background = Color.Clear }
                .Add(corner, Unlit(red));
            ShowFullScreen(new StillTexture(Side, Side, () => scene));
        }
        else
        {
            var shown = Show(corner, Unlit(red));
            if (route == Route.RenderTexture) ShowFullScreen(FilmOnly(shown.Owner, studio.Camera));
        }

        var picture = studio.Picture();
        // Pixel rows run from the top down, so y = 16 is in the upper half. A colour that is
        // neither red nor blue is returned as it is, to be seen in the failure message.
        string At(int x, int y) => picture.Pixels[y * Side + x] switch
        {
            { R: > 200, B: < 50 } => "red",
            { R: < 50, B: > 200 } => "blue",
            var other => other.ToString(),
        };
        Assert.Equal(("blue", "red", "blue", "blue"), (At(16, 16), At(48, 16), At(16, 48), At(48, 48)));
    }

    [Fact]
    public void A_drawn_texture_shows_each_new_picture_a_frame_after_it_is_drawn()
    {
        using var studio = new Studio();
        QualitySettings.Level = QualitySettings.Low;
        var filmed = Show(Square(new(0, 0, 10), half: 9), Unlit(red));
        ShowFullScreen(FilmOnly(filmed.Owner, studio.Camera));
        string Middle()
        {
            studio.Frames(1);
            return studio.Capture().Pixels[Side * Side / 2 + Side / 2] switch
            {
                { R: > 200, G: < 50 } => "red",
                { R: < 50, G: > 200 } => "green",
                var other => other.ToString(),
            };
        }

        // Lets all pending work finish, so that the frames counted below differ only by the new
        // material.
        studio.Picture();
        Assert.Equal("red", Middle());
        filmed.Material = Unlit(new(0, 1, 0));
        // The tuple is evaluated from left to right and each call draws one frame. The first still
        // shows the film of the frame before, so it is red although the material is already green.
        Assert.Equal(("red", "green", "green"), (Middle(), Middle(), Middle()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mirrored_caster_still_shows_its_front_and_casts_a_shadow_but_under_the_moon(bool moon)
    {
        using var studio = new Studio();
        QualitySettings.Level = QualitySettings.High;
        // The direction points towards the sun, to the right of and behind the camera. From the
        // caster at depth 7 to the wall at 10, the shadow moves 3 units to the left.
        Scenes.Active.Atmosphere = new() { SunDirection = new Vector3(1, 0, -1).Normalized, Moon = moon };
        Show(Square(new(0, 0, 10), half: 9), new());
        // A negative scale on one axis reverses the winding of the triangles, which would turn the
        // front into a back to be culled if the renderer didn't allow for it.
        Show(Square(new(0, 0, 7), half: 1), Unlit(red)).Transform.LocalScale = new(-1, 1, 1);

        var row = studio.Picture().Pixels[(Side * Side / 2)..];
        Assert.True(row[32] is { R: > 200, G: < 50 });
        // Column 15 looks at about -3 on the wall, the middle of the shadow, and column 49 at
        // about the same distance to the right, in the light. Under the moon the two must match.
        if (moon) Assert.InRange(row[15].R - row[49].R, -3, 3);
        else Assert.True(row[15].R < row[49].R - 50);
    }

    [Fact]
    public void Steady_frames_allocate_nothing_and_meshes_that_are_gone_or_hidden_are_freed()
    {
        using var studio = new Studio();
        Scenes.Active.Add("Smoke").Add(new ParticleEmitter { Rate = 600, MaxParticles = 8, PlayOnActivate = true })
            .Transform.Position = new(0, 0, 9);
        // Warms up first: the emitter reaches its 8 particles and whatever is made once is made
        // before allocations are measured.
        studio.Frames(210);
        Assert.InRange(Allocations.Least(() => studio.Frames(20)), 0, 400);
        int before = studio.Stats.GpuObjects;

        // Shown from a method of its own, so that no local variable here keeps the mesh alive
        // through the collection below.
        ShowForOneFrame(studio);
        Assert.Equal(before + 1, studio.Stats.GpuObjects);
        studio.Frames(1);
        // The mesh has to be collected before its copy can be counted as gone, and the copy is
        // then given up within the following frames, not at once.
        GC.Collect();
        studio.Frames(125);
        Assert.Equal(before, studio.Stats.GpuObjects);

        // A stretch of road left behind keeps its mesh, but not the graphics card's copy, until it is seen again.
        var passed = Show(Square(new(0, 0, 10), half: 1), Unlit(red));
        studio.Frames(1);
        // The renderer still refers to the mesh, so here only disuse can free the copy, not the
        // garbage collector.
        passed.Enabled = false;
        studio.Frames(250);
        Assert.Equal(before, studio.Stats.GpuObjects);
        passed.Enabled = true;
        var middle = studio.Picture().Pixels[Side / 2 * Side + Side / 2];
        Assert.True(middle.R > 200 && middle.R - middle.B > 40, $"the road is back in red behind the smoke, not {middle}");
        Assert.Equal(before + 1, studio.Stats.GpuObjects);
    }

    /// <summary>
    /// A full opaque cover hides the world. At 0.9 about a tenth of the red, some 25 of 255, comes
    /// through, and a shift of 2 units uncovers the left edge, where pixel 0 lies.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0.9f, 0, true)]
    [InlineData(1, 2, true)]
    public void The_world_is_left_out_only_while_the_UI_hides_all_of_it(float alpha, float gap, bool isDrawn)
    {
        using var studio = new Studio();
        Show(Square(new(0, 0, 10), half: 9), Unlit(red));
        Cover(new() { Color = blue.WithAlpha(alpha) }).Panel.AnchoredPosition = new(gap, 0);

        studio.Frames(5);
        // The cover itself may cost one draw call, so more than one means that the world was
        // drawn.
        Assert.Equal(isDrawn, studio.Stats.DrawCalls > 1);
        Assert.Equal(isDrawn, studio.Picture().Pixels[0].R > 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_that_holds_its_picture_draws_the_world_once_until_it_lets_go(bool medium)
    {
        using var studio = new Studio();
        QualitySettings.Level = medium ? QualitySettings.Medium : QualitySettings.Low;
        var shown = Show(Square(new(0, 0, 10), half: 9), Unlit(red));
        // Two frames, as the glow is spread in one of them.
        int TwoFrames() => Enumerable.Range(0, 2).Sum(_ => { studio.Frames(1); return studio.Stats.Triangles; });
        studio.Frames(3);
        int drawn = TwoFrames();

        studio.Camera.HoldsPicture = true;
        // This frame takes the picture to be held, so it must come before the material changes;
        // red in the held picture then proves that it is the old one.
        studio.Frames(1);
        shown.Material = Unlit(blue with { G = 1 });
        studio.Frames(3);
        Assert.Equal(0, studio.Stats.Triangles);
        Assert.True(studio.Picture().Pixels[Side * Side / 2 + Side / 2] is { R: > 200, G: < 50 });

        studio.Camera.HoldsPicture = false;
        Assert.True(studio.Picture().Pixels[Side * Side / 2 + Side / 2] is { R: < 50, G: > 200 });
        Assert.Equal(drawn, TwoFrames());
    }

    [Fact]
    public void The_glow_is_spread_every_other_frame_but_at_once_for_a_new_camera_or_a_held_picture()
    {
        using var studio = new Studio();
        QualitySettings.Level = QualitySettings.Medium;
        Show(Square(new(0, 0, 10), half: 4), Unlit(red));
        studio.Frames(4);
        int[] DrawCalls(int frames) => [.. Enumerable.Range(0, frames).Select(_ => { studio.Frames(1); return studio.Stats.DrawCalls; })];

        // The glow's three small passes come and go.
        var steady = DrawCalls(4);
        int spread = steady.Max();
        Assert.Equal(3, spread - steady.Min());
        // Neighbouring frames must differ, which makes it a strict alternation and lets the steps
        // below know what the next frame would do.
        Assert.All(steady.Zip(steady.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        // Makes the latest frame one that spread the glow. The next would by turns leave it out,
        // so a spread there can only come from the new camera.
        if (steady[^1] != spread) studio.Frames(1);
        studio.Camera.Enabled = false;
        var other = Scenes.Active.Add("Other").Add(new Camera { Background = blue });
        Assert.Equal(spread, DrawCalls(1)[0]);

        // The condition draws a frame itself. If that one left the glow out, one more spreads it,
        // and again the next frame would normally not.
        if (DrawCalls(1)[0] != spread) studio.Frames(1);
        other.HoldsPicture = true;
        Assert.Equal(spread, DrawCalls(1)[0]);
    }

    [Fact]
    public void A_UI_that_stands_still_over_a_live_world_is_laid_over_it_by_the_effects_and_shows_each_change_at_once()
    {
        using var studio = new Studio();
        QualitySettings.Level = QualitySettings.Medium;
        Show(Square(new(0, 0, 10), half: 9), Unlit(red));
        var half = Cover(new() { Color = blue.WithAlpha(0.5f) });
        half.Panel.Size = new(Side / 2, Side);
        // The panel is 32 wide and moved 16 to the left of the middle, so it covers the left half.
        // Columns 16 and 48 are the middles of the two halves.
        half.Panel.AnchoredPosition = new(-Side / 4, 0);
        (int Calls, Color32 Left, Color32 Right) Frame()
        {
            studio.Frames(1);
            var row = studio.Capture().Pixels[(Side * Side / 2)..];
            return (studio.Stats.DrawCalls, row[Side / 4], row[Side * 3 / 4]);
        }

        studio.Picture();
        var frames = Enumerable.Range(0, 4).Select(_ => Frame()).ToList();
        Assert.All(frames, frame => Assert.True(frame.Left is { R: > 90 and < 170, B: > 90 and < 170 } && frame.Right is { R: > 200, B: < 50 }));
        // Laid over, the UI costs no drawing of its own. Two frames, as the glow is spread in one of them.
        half.Enabled = false;
        studio.Frames(2);
        // Two neighbouring frames are summed on both sides, so each sum holds one frame with the
        // glow's passes and one without, whichever comes first.
        Assert.Equal(frames[2].Calls + frames[3].Calls, Frame().Calls + Frame().Calls);

        half.Enabled = true;
        half.Color = new Color(0, 1, 0);
        // The change must show in the first frame, and must not give way to an older picture in
        // the two after it.
        Assert.True(Frame().Left is { G: > 200, R: < 50 });
        Assert.True(Frame().Left is { G: > 200, R: < 50 });
        Assert.True(Frame().Left is { G: > 200, R: < 50 });

        // A screen that then hides the world is drawn, and not the picture laid over before it.
        Cover(new() { Color = new Color(1, 1, 1) });
        Assert.True(Frame() is { Left: { R: > 200, G: > 200, B: > 200 }, Right: { R: > 200, G: > 200, B: > 200 } });
        Assert.True(Frame() is { Left: { R: > 200, G: > 200, B: > 200 }, Right: { R: > 200, G: > 200, B: > 200 } });
    }

    [Fact]
    public void A_window_leaves_out_the_frames_of_a_menu_that_stands_still_and_draws_the_next_change()
    {
        using var studio = new Studio();
        studio.Renderer.SkipsUnchangedFrames = true;
        var cover = Cover(new() { Color = red });
        studio.Frames(3);
        Assert.True(studio.Renderer.IsUnchanged);

        cover.Color = blue;
        studio.Frames(1);
        Assert.False(studio.Renderer.IsUnchanged);
        studio.Frames(1);
        Assert.True(studio.Renderer.IsUnchanged);

        // Nothing in the scene has changed, so only this request can cause the next frame to be
        // drawn.
        studio.Renderer.Redraw();
        studio.Frames(1);
        Assert.False(studio.Renderer.IsUnchanged);
        // Skipping is turned off before the picture is read, so that it comes from a frame that
        // was drawn.
        studio.Renderer.SkipsUnchangedFrames = false;
        Assert.True(studio.Picture().Pixels[0] is { R: < 50, B: > 200 });
    }

    [Fact]
    public void A_picture_of_the_UI_arrives_and_is_painted_once()
    {
        using var studio = new Studio();
        int paintings = 0;
        var texture = new PaintedTexture(Side, Side, canvas =>
        {
            paintings++;
            canvas.Clear(red.ToSkia());
        });
        Cover(new() { Sprite = new("red", texture) });

        Assert.Equal(255, studio.Picture().Pixels[0].R);
        studio.Frames(250);
        Assert.Equal(1, paintings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_poster_is_there_from_its_first_frame_and_a_slow_picture_follows_it(bool showsAtOnce)
    {
        using var studio = new Studio();
        var texture = new PaintedTexture(Side, Side, canvas =>
        {
            // The delay makes the painting outlast a normal frame, so the first capture tells
            // waiting for the picture from going on without it.
            Thread.Sleep(200);
            canvas.Clear(red.ToSkia());
        })
        { ShowsAtOnce = showsAtOnce };
        Cover(new() { Sprite = new("poster", texture) });

        studio.Frames(1);
        Assert.Equal(showsAtOnce, studio.Capture().Pixels[0].R == 255);
        Assert.Equal(255, studio.Picture().Pixels[0].R);
    }

    /// <summary>
    /// Three texels, red, red and blue, turn red at three fifths of the way across. Halved, the odd blue one counts twice and
    /// takes the right half. A painting tells its size by its canvas.
    /// </summary>
    [Fact]
    public void The_textures_that_may_halve_are_halved_only_at_low_and_go_back_to_whole_at_once()
    {
        using var studio = new Studio();
        var pixels = new PixelTexture(3, 1, [red, red, blue]) { Mipmaps = false, MayHalve = true };
        ShowFullScreen(pixels);
        // Each painting adds its width, so the list records both how often and how large the
        // livery was painted: 32 at low, then 64.
        var painted = new List<int>();
        var livery = new PaintedTexture(Side, Side, canvas => painted.Add(canvas.DeviceClipBounds.Width)) { MayHalve = true };
        // Small and behind the full-screen square, this one covers none of the pixels read; it is
        // there so that its texture is needed.
        Show(Square(new(0, 0, 20), half: 1), new() { Shading = Shading.Unlit, Texture = livery });

        string AtThreeFifths()
        {
            var pixel = studio.Picture().Pixels[Side / 2 * Side + Side * 3 / 5];
            return pixel.R > pixel.B ? "red" : "blue";
        }

        QualitySettings.Level = QualitySettings.Low;
        string low = AtThreeFifths();
        QualitySettings.Level = QualitySettings.Medium;
        Assert.Equal(("blue", "red", "blue"), (low, AtThreeFifths(), pixels.Halved().Pixels[1] == (Color32)blue ? "blue" : "red"));
        Assert.Equal([Side / 2, Side], painted);
    }

    [Fact]
    public void A_texture_of_one_byte_a_pixel_reads_as_that_byte_in_every_channel()
    {
        using var studio = new Studio();
        var grey = new ByteTexture(1, 1) { Mipmaps = false };
        // The byte serves as alpha too. 128 is about half, so blue adds 255 × 0.5 to the grey's
        // 128 and ends near 255, while red stays at 128.
        grey.Pixels[0] = 128;
        Cover(new() { Sprite = new("grey", grey) });

        // Half of blue shows through the premultiplied grey.
        Assert.True(studio.Picture().Pixels[0] is { R: >= 120 and <= 136, G: >= 120 and <= 136, B: > 180 });
    }

    [Fact]
    public void The_last_three_skies_are_kept_and_an_older_one_is_painted_again()
    {
        var skies = new CloudPanorama.Skies();
        var first = skies.For(0.1f);
        Assert.Same(first, skies.For(0.1f));
        skies.For(0.3f);
        skies.For(0.5f);
        Assert.Same(first, skies.For(0.1f));
        // Three newer skies push out 0.1 whether the cache goes by age or by latest use, so the
        // test doesn't settle which.
        skies.For(0.7f);
        skies.For(0.9f);
        skies.For(1);
        Assert.NotSame(first, skies.For(0.1f));
    }

    /// <summary>
    /// Lays an image over the whole 64 by 64 screen and returns the same image, so that a test can
    /// go on to move, recolour or disable it.
    /// </summary>
    static Image Cover(Image image)
    {
        var canvas = Panel.Create("Canvas").Owner;
        canvas.Add<Canvas>();
        canvas.AddChild(Panel.Create("Cover").Owner).Add(image).Panel.Size = new(Side);
        Scenes.Active.Add(canvas);
        return image;
    }

    static void ShowForOneFrame(Studio studio)
    {
        var shown = Show(Square(new(0, 0, 10), half: 1), SoftSprites.Puff);
        studio.Frames(1);
        shown.Mesh = null;
    }

    /// <summary>
    /// Moves the subject to a layer that the main camera no longer sees and points a second camera
    /// at that layer alone, so the subject reaches the screen only through the returned texture.
    /// </summary>
    static RenderTexture FilmOnly(SceneObject subject, Camera main)
    {
        var film = new RenderTexture(Side, Side);
        subject.Layer = Layers.Minimap;
        main.Layers = LayerMask.All.Without(Layers.Minimap);
        Scenes.Active.Add("Other").Add(new Camera { Target = film, Layers = LayerMask.Of(Layers.Minimap), Background = blue });
        return film;
    }

    /// <summary>
    /// At depth 10 a view of 60 degrees reaches 10 × tan 30°, about 5.77, so a half size of 5.8
    /// just fills it.
    /// </summary>
    static void ShowFullScreen(Texture texture) =>
        Show(Square(new(0, 0, 10), half: 5.8f), new() { Shading = Shading.Unlit, Blending = Blending.Alpha, Texture = texture });

    static Material Unlit(Color color) => new() { Shading = Shading.Unlit, Color = color };

    static Mesh Square(Vector3 center, float half) => new MeshBuilder().Quad(center, Vector3.Right * half, Vector3.Up * half).ToMesh();

    static MeshRenderer Show(Mesh mesh, Material material) =>
        Scenes.Active.Add("Shown").Add(new MeshRenderer { Mesh = mesh, Material = material });

    sealed class Studio : IDisposable
    {
        readonly Window window = Window.OpenOffscreen(new(Side, Side));
        readonly Stage stage = new();
        readonly Action draw;

        public Studio()
        {
            // Kept as one delegate, since converting the method anew for each frame would allocate
            // and spoil the allocation test.
            draw = window.Draw;
            Device.ScreenSize = new(Side);
        }

        /// <summary>
        /// Initialisers run in the order they are written, so the stage exists by the time the
        /// camera is added to the active scene.
        /// </summary>
        public Camera Camera { get; } = Scenes.Active.Add("Camera").Add(new Camera { Background = blue });
        public RenderStats Stats => window.Renderer.Stats;
        public Renderer Renderer => window.Renderer;

        public void Frames(int count)
        {
            for (int i = 0; i < count; i++) stage.Frame(draw);
        }

        public PixelTexture Capture() => window.Capture();

        public PixelTexture Picture()
        {
            // At least one frame is drawn even when the renderer is idle, so that changes made
            // just before are in the picture.
            do Frames(1);
            while (window.Renderer.IsBusy);
            return window.Capture();
        }

        public void Dispose()
        {
            window.Dispose();
            stage.Dispose();
        }
    }
}
