namespace Hairpin.Game;

/// <summary>Lets Esc press the back, close or pause button that is on the screen, and Enter its main button.</summary>
public sealed class MenuKeys : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed("Back")) Button.FindWayOut()?.Press();
        else if (Input.WasPressed("Go On")) Button.FindWayOn()?.Press();
    }
}
