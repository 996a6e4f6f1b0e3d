/*
 * Checks where the chase camera stands and looks relative to a parked or moving kart. The
 * constructor faces the kart along +X, so resting behind it means an offset of -6 in X and 2 up,
 * and lets a second pass for the view to settle. Tests then set the static InputManager fields or
 * a wall, and AssertView compares position and direction.
 */
namespace Hairpin.Tests;

public sealed class KartCameraTests : IDisposable
{
    readonly KartYard yard = new();
    readonly Transform view;
    readonly Kart kart;

    public KartCameraTests()
    {
        kart = yard.Add(heading: 90).Kart;
        var camera = new SceneObject("Camera");
        camera.Add<Camera>();
        camera.Add(new KartCamera { targetKart = kart, castMask = LayerMask.Of(Layers.Wall) });
        view = camera.Spawn().Transform;
        yard.Pass(1);
    }

    public void Dispose() => yard.Dispose();

    [Fact]
    public void It_looks_back_at_once_and_swings_round_the_side_to_where_the_stick_points()
    {
        AssertView(new(-6, 2, 0), Vector3.Right);

        InputManager.lookBackButton = true;
        yard.Frame();
        AssertView(new(6, 2, 0), -Vector3.Right);

        (InputManager.lookBackButton, InputManager.camRotInput) = (false, new(0.09f, 0));
        yard.Frame();
        AssertView(new(-6, 2, 0), Vector3.Right);

        InputManager.camRotInput = new(0, -1);
        yard.Frames(5);
        // Part of the way round, the camera is still 6 from the kart at the origin: it follows the
        // circle and does not cut across.
        Assert.Equal(6, view.Position.XZ.Length(), 0.01f);

        InputManager.camRotInput = new(1, 0);
        yard.Pass(2);
        AssertView(new(0, 2, 6), -Vector3.Forward);
    }

    [Fact]
    public void A_wall_pulls_it_in_at_once_and_it_eases_back_out()
    {
        var wall = yard.Block(new(-3.5f, 2, 0), new(1, 8, 8), Layers.Wall);
        yard.Frame();
        // The wall's near face is at -3, and the camera must be there within one frame. Once the
        // wall is gone, a frame wins back just 0.6 of the missing 3.
        AssertView(new(-3, 2, 0), Vector3.Right);

        wall.SetActive(false);
        yard.Frame();
        AssertView(new(-3.6f, 2, 0), Vector3.Right);
    }

    [Fact]
    public void At_speed_the_kart_holds_still_in_the_picture_between_steps()
    {
        kart.Get<KartInput>()!.targetAccel = 1;
        yard.Pass(10);
        yard.FrameRate = 144;
        var gaps = new List<float>();
        // The gap is measured at drawing time, at 144 frames a second, so a kart or camera moved
        // only on physics steps would make it jump.
        for (int i = 0; i < 60; i++) yard.Frame(draw: () => gaps.Add(kart.Transform.Position.X - view.Position.X));
        Assert.All(gaps, gap => Assert.Equal(7 + kart.velMag * Time.StepLength, gap, 0.01f));
    }

    void AssertView(Vector3 offset, Vector3 forward)
    {
        Near.Equal(kart.Transform.Position + offset, view.Position, 0.02f);
        Near.Equal(forward, view.Forward, 0.01f);
    }
}
