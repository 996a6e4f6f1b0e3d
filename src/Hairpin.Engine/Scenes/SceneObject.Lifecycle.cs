namespace Hairpin.Engine;

public sealed partial class SceneObject
{
    public void SetActive(bool active)
    {
        if (active == ActiveSelf || IsDestroyed) return;
        ActiveSelf = active;
        Refresh([this]);
    }

    /// <summary>Brings a draft to life, under a parent or else as a root of the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is null) Scenes.Active.Add(this);
        else Transform.SetParent(parent);
        return this;
    }

    /// <summary>Makes it a root that no scene load or unload removes.</summary>
    public void KeepAcrossLoads() => Scenes.Persistent.Add(this);

    /// <summary>Destroys it and all below it at the end of the frame.</summary>
    public void Destroy() => Run.Lifecycle.Doom(this);

    public void Destroy(float afterSeconds) => Run.Routines.Start(null, DestroyLater(afterSeconds));

    /// <summary>A draft copy of this object and all below it, with references among them pointing into the copy.</summary>
    public SceneObject Clone() => new Cloner().Clone(this);

    /// <summary>Brings branches in line with their parents. All of their components are created before any is activated.</summary>
    internal static void Refresh(ReadOnlySpan<SceneObject> branches)
    {
        List<Component>? changed = null;
        foreach (var branch in branches) branch.Inherit(ref changed);
        if (changed is null) return;
        foreach (var component in changed) component.Create();
        foreach (var component in changed) component.SyncActivation();
    }

    /// <summary>Records where it now hangs: as a root of <paramref name="scene"/>, or under its parent.</summary>
    internal void Rehome(Scene? scene)
    {
        if (Transform.Parent is not null || scene != Scene) Scene?.RemoveRoot(this);
        SetScene(scene);
        if (Transform.Parent is null) scene?.AddRoot(this);
        Refresh([this]);
    }

    internal void RemoveNow(Component component)
    {
        component.Dismantle();
        components.Remove(component);
    }

    /// <summary>As <see cref="Destroy()"/>, without waiting for the end of the frame.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed) return;
        destroying = true;
        Refresh([this]);
        foreach (var member in SelfAndDescendants().ToList())
        {
            foreach (var component in member.components.ToArray()) component.Dismantle();
            member.IsDestroyed = true;
        }
        Scene?.RemoveRoot(this);
        Transform.LeaveParent();
    }

    IEnumerator<Wait> DestroyLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy();
    }

    void SetScene(Scene? scene)
    {
        if (scene == Scene) return;
        Scene = scene;
        foreach (var child in Transform.Children) child.Owner.SetScene(scene);
    }

    void Inherit(ref List<Component>? changed)
    {
        bool active = ActiveSelf && !destroying && (Transform.Parent?.Owner.ActiveInHierarchy ?? Scene is { IsLoaded: true });
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        if (components.Count > 0) (changed ??= []).AddRange(components);
        for (int i = 0; i < Transform.Children.Count; i++) Transform.Children[i].Owner.Inherit(ref changed);
    }
}
