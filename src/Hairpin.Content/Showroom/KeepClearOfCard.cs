namespace Hairpin.Content.Showroom;

/// <summary>Slides the camera's pivot aside while a screen has a card beside the car, so that the longest car stays in view.</summary>
sealed class KeepClearOfCard : Component
{
    // How far to the right the pivot moves, which takes the car the other way.
    const float InGarage = -0.85f, InShop = 0.7f;

    const float Pace = 8;

    Vector3 centre;
    float aside;

    protected override void OnCreate() => centre = Transform.Position;

    protected override void OnFrame()
    {
        var screen = UIManager.Instance?.lastStateActive;
        float wanted = screen switch { UIGameState.Garage => InGarage, UIGameState.Shop => InShop, _ => 0 };
        aside = Maths.Lerp(wanted, aside, MathF.Exp(-Pace * Time.Delta));
        Transform.Position = centre + Transform.Right * aside;
    }
}
