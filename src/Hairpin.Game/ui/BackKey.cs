namespace Hairpin.Game;

/// <summary>Lets Esc press the back, close or pause button that is on the screen.</summary>
public sealed class BackKey : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed("Back")) Button.FindWayOut()?.Press();
    }
}
