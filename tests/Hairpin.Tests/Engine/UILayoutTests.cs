/*
 * Checks where widgets end up and what gets painted: anchoring and scaling, rows, text fitting,
 * fills, tags in the world and the memory a frame costs. Widgets are put on a canvas and a frame
 * is run, because sizes and positions are worked out during the frame. Changes made after that
 * need another frame before they can be read. Tests of painting call a Painter directly and
 * measure its vertices.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Tests;

public sealed class UILayoutTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The scale follows the tighter side: 1024 / 1920 is about 0.53, while the very wide window
    /// stays at 1 instead of growing to 2560 / 1920.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1024 / 1920f)]
    [InlineData(2560, 1080, 1)]
    public void A_corner_widget_follows_a_resized_window(int width, int height, float scale)
    {
        var corner = Box(Palette.Red).Sized(200, 100).At(Anchor.TopRight, -30, -30);
        var canvas = Show(corner);
        Device.ScreenSize = new(width, height);
        stage.Frame();
        // The offset shrinks with the canvas: at 1024 wide, 30 units become 16 pixels in from the
        // corner.
        Assert.True(Vector2.Distance(Device.ScreenSize - new Vector2(30 * scale), corner.Panel.ScreenRect.Max) < 0.01f);
        Assert.Equal(200 * scale, corner.Panel.ScreenRect.Width, 0.01f);
        Assert.Equal(Vector2.Zero, canvas.Panel.AnchoredPosition);
    }

    [Fact]
    public void A_row_closes_the_gap_of_a_hidden_item_and_leaves_animations_their_offset()
    {
        Image first = Box(Palette.Red), second = Box(Palette.Red), third = Box(Palette.Red);
        var row = Row(first, second, third).Spaced(10);
        Show(row);
        // Three boxes of 100 and two gaps of 10 make 320. Positions count from the middle of the
        // row, so the third box is at 100 + 10 = 110.
        Assert.Equal((320, 110), (row.Panel.Size.X, third.Panel.LocalPosition.X));

        second.Hidden();
        third.Panel.AnchoredPosition = new(0, 40);
        stage.Frame();
        // Two boxes and one gap make 210, which puts the last centre at 105 - 50 = 55. The row
        // sets that on top of the item's own offset, so the 40 upwards survives.
        Assert.Equal(new Vector3(55, 40, 0), third.Panel.LocalPosition);
    }

    [Fact]
    public void A_long_translation_shrinks_to_stay_on_its_button()
    {
        Localization.Add("German", () => new Dictionary<string, string> { ["LEVEL {0}"] = "Geschwindigkeitsbegrenzungsstufe {0}" });
        var button = Button("", Icons.Flag);
        button.Label!.SetFormat("LEVEL {0}", 7);
        Show(button);
        // The English text fits at full size, so any shrinking later comes from the translation.
        Assert.Equal(button.Label.FontSize, button.Label.FittedSize);

        Localization.Language = "German";
        stage.Frame();
        // Value keeps the text in the source language and only Shown is translated, so the
        // language can change after the text was set.
        Assert.Equal(("LEVEL 7", "Geschwindigkeitsbegrenzungsstufe 7"), (button.Label.Value, button.Label.Shown));
        Assert.InRange(button.Label.FittedSize, 8, 20);
        Assert.True(button.Label.Panel.ScreenRect.Max.X < button.Panel.ScreenRect.Max.X);
    }

    [Fact]
    public void Markup_and_the_choice_of_digits_do_not_change_a_width()
    {
        // The tags must take no room, and "1" must be as wide as "8", or a running clock would
        // shake the layout around it.
        Text plain = Heading("11:11"), marked = Heading("<color=#FF0000FF>80</color>:47");
        Show(Row(plain, marked));
        Assert.Equal(plain.Panel.Size, marked.Panel.Size);
    }

    [Theory]
    [InlineData(FillMethod.FromLeft, 0.3f)]
    [InlineData(FillMethod.Radial, 0.125f)]
    [InlineData(FillMethod.Radial, 0.75f)]
    public void A_fill_covers_its_share_of_the_image(FillMethod method, float fill)
    {
        var image = Box(Palette.Red).With(box => (box.FillMethod, box.Fill) = (method, fill));
        Show(image);
        var painter = new Painter();
        painter.PaintAll();
        // Three vertices in a row make a triangle, whose area is half the cross product of two
        // sides. The absolute value makes the winding irrelevant, and the box is square, so the
        // width squared is the whole area.
        float area = painter.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3)
            .Sum(corners => MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2);
        Assert.Equal(fill, area / MathF.Pow(image.Panel.ScreenRect.Width, 2), 0.001f);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(-10, false)]
    public void A_tag_in_the_world_is_painted_only_in_front_of_the_camera(float depth, bool seen)
    {
        new SceneObject("Camera").Spawn().Add<Camera>();
        WorldCanvas("Tag", 100, Box(Palette.Red)).Owner.Spawn().Transform.Position = new(2, 0, depth);
        var painter = new Painter();
        painter.PaintAll();
        Assert.Equal(seen, !painter.Vertices.IsEmpty);
        // The tag stands 2 to the right of the camera's axis, so its vertices belong in the right
        // half. With nothing painted this check passes by itself, and the line above decides.
        Assert.All(painter.Vertices.ToArray(), vertex => Assert.True(vertex.Position.X > Device.ScreenSize.X / 2));
    }

    [Fact]
    public void A_screen_with_a_running_number_is_laid_out_and_painted_without_allocating()
    {
        var clock = Heading();
        Show(Card(Title("PAUSED"), clock, Paragraph("Some words that wrap.", 200), ScrollRow(Button("A")), Slider(), Spinner()));
        var painter = new Painter();
        // The delegate is made once, as turning the method into one on each frame would itself
        // allocate.
        Action draw = painter.PaintAll;
        Input.Devices.TouchMove(Device.ScreenSize / 2);

        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // A new number on each frame forces the text to be laid out again, so the
                // measurement covers that work too.
                clock.SetNumber(i % 10);
                stage.Run.Frame(1 / 60f, draw);
            }
        }

        // A first run gets one-time allocations, such as growing buffers, out of the way before
        // measuring.
        Play(30);
        Assert.InRange(Allocations.Least(() => Play(30)), 0, 256);
    }

    Canvas Show(Component widget)
    {
        var canvas = ScreenCanvas("Canvas", 0, widget);
        canvas.Owner.Spawn();
        stage.Frame();
        return canvas;
    }
}
