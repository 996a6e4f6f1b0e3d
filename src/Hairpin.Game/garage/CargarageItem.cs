namespace Hairpin.Game;

/// <summary>A mount for one part of a car. Its first child is the part that is fitted.</summary>
public sealed class CargarageItem : Component
{
    public void OnItemChanged(Template? model)
    {
        if (model is null) return;
        ClearChild();
        model.Spawn(Transform);
    }

    /// <summary>At once, so that a part fitted in the same frame is the first child in its turn.</summary>
    public void ClearChild()
    {
        if (Transform.Children is [var fitted, ..]) fitted.Owner.DestroyNow();
    }
}
