namespace Hairpin.Engine;

/// <summary>Finds the UI under a point of the window.</summary>
public static class HitTest
{
    /// <summary>The topmost object that takes or blocks the pointer there.</summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        var canvases = Canvas.Active;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].InWorld && Search(canvases[i].Transform, screenPoint) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>Whether a press at the middle of a component's panel would reach it, or something that is part of it.</summary>
    public static bool Reaches(Component target)
    {
        var middle = target.Panel.ScreenRect.Center;
        return Rect.Between(default, Device.ScreenSize).Contains(middle) && At(middle)?.Transform.IsWithin(target.Transform) == true;
    }

    static SceneObject? Search(Transform node, Vector2 point)
    {
        var owner = node.Owner;
        if (!owner.ActiveSelf || owner.Get<OpacityGroup>() is { Enabled: true, BlocksPointer: false }) return null;
        if (owner.Get<Clipper>() is { Enabled: true } && !owner.Panel.Covers(point)) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point) is { } hit) return owner.Get<OpacityGroup>() is { Interactable: false } ? owner : hit;
        }
        return node is Panel panel && Blocks(owner) && panel.Covers(point) ? owner : null;
    }

    static bool Blocks(SceneObject owner)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is { Enabled: true } and (IPointerHandler or IDragHandler or Graphic { BlocksPointer: true }))
                return true;
        }
        return false;
    }
}
