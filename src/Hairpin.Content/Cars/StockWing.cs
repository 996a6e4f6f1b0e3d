namespace Hairpin.Content.Cars;

/// <summary>Shows the wing that a car comes with for as long as no spoiler is fitted in its place.</summary>
sealed class StockWing : Component
{
    public SceneObject wing = null!;
    public Transform spoilerMount = null!;

    protected override void OnAfterFrame() => wing.SetActive(spoilerMount.Children.Count == 0);
}
