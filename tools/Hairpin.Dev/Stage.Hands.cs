namespace Hairpin.Dev;

public partial class Stage
{
    /// <summary>Holds a key down, or lets it go. The game sees it from the next frame on.</summary>
    public void Hold(Key key, bool down = true)
    {
        Run.Enter();
        if (down) Input.Devices.Press(key);
        else Input.Devices.Release(key);
    }

    /// <summary>Presses a key and lets it go, which takes two frames.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Hold(key, down: false);
        Frames(2);
    }

    /// <summary>Clicks at a point of the window, which takes two frames.</summary>
    public void Click(Vector2 screenPoint)
    {
        Run.Enter();
        Input.Devices.TouchDown(screenPoint);
        Input.Devices.TouchUp(screenPoint);
        Frames(2);
    }
}
