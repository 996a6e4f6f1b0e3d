/*
 * Checks that keyboard and on-screen input reach the kart intact. The first test presses simulated
 * keys at a low and a high frame rate and counts hops; the second sets the mobile controls
 * directly and reads the kart's inputs a frame or two later.
 */
namespace Hairpin.Tests;

public class KartControlsTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void No_tap_of_the_drift_key_is_lost_between_steps(float frameRate)
    {
        using var yard = new KartYard { FrameRate = frameRate };
        GameContent.Install();
        new SceneObject("Input").Spawn().Add<InputManager>();
        var (kart, _) = yard.Add(driver: new KartInputPlayer());
        int hops = 0;
        kart.jumpEvent += () => hops++;
        yard.Hold(Key.Up);
        yard.Hold(Key.D);
        for (int tap = 0; tap < 10; tap++)
        {
            yard.Press(Key.LeftShift);
            // Leaves time for the hop to land. A tap lost or taken twice would change the total of
            // 10.
            yard.Pass(1.01f);
        }

        Assert.Equal(10, hops);
        Assert.True(kart.velMag > 20 && yard.TurnRate(kart) > 40);
    }

    [Fact]
    public void The_on_screen_aids_give_throttle_and_hold_the_steering_through_a_drift()
    {
        using var yard = new KartYard();
        var controls = new SceneObject("Input").Spawn().Add(new InputManager { mobileAutoAccel = 1, mobileDriftHoldSteer = 0.5f });
        var (kart, _) = yard.Add(driver: new KartInputMobile());
        controls.SetSteerMobile(-1);
        controls.SetDriftMobile(true);
        yard.Frames(2);
        controls.SetSteerMobile(0);
        yard.Frames(2);
        // Throttle comes without a press. With the stick released in a drift, the last steer of -1
        // is held at half strength, giving -0.5.
        Assert.Equal((1f, -0.5f, true), (kart.accelInput, kart.steerInput, kart.driftButton));

        controls.PressItemMobile();
        // Drops steering and drift, but the item press made just before must survive for exactly
        // one frame. The brake then overrides the automatic throttle.
        controls.ClearCached();
        controls.SetBrakeMobile(1);
        yard.Frame();
        Assert.True(InputManager.MobileInput.itemButtonDown);
        yard.Frame();
        Assert.False(InputManager.MobileInput.itemButtonDown);
        Assert.Equal((0f, 1f, 0f, false), (kart.accelInput, kart.brakeInput, kart.steerInput, kart.driftButton));

        // The brake is still held, yet an inactive kart must read zero.
        kart.active = false;
        yard.Frame();
        Assert.Equal(0, kart.brakeInput);
    }
}
