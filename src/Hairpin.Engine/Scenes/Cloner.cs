/*
 * Copies an object tree in two passes that share one dictionary from each original to its copy.
 * CopyTree first builds the new objects, transforms and components and records them. Clone then
 * has CopyFields fill in the fields, where Remap exchanges a reference into the tree for its copy
 * and leaves one that points outside as it is. The passes can't be merged, because a field may
 * refer to a part of the tree that is copied later.
 */
using System.Collections;
using System.Reflection;

namespace Hairpin.Engine;

/// <summary>
/// Copies a tree of objects. A component is made anew and given the original's fields. Left as a new component has them
/// are its listeners and other delegates, its routines, its readonly fields, and those marked <c>[NonSerialized]</c>.
/// </summary>
sealed class Cloner
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public SceneObject Clone(SceneObject original)
    {
        var copy = CopyTree(original);
        foreach (var component in original.GetAllInChildren<Component>(includeInactive: true))
            CopyFields(component, copies[component]);
        return copy;
    }

    /// <summary>
    /// Goes by the declared type: a copied delegate would go on calling the original's targets, yet
    /// one held in a field of type object is copied.
    /// </summary>
    static bool IsCopied(FieldInfo field) =>
        !field.IsInitOnly && !field.IsDefined(typeof(NonSerializedAttribute))
        && !field.FieldType.IsAssignableTo(typeof(Delegate)) && field.FieldType != typeof(Routine);

    SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.Duplicate()) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            // Needs a constructor without parameters, which may be private; a component type that
            // has none throws here.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twin.Enabled = component.Enabled;
            copies[component] = twin;
        }
        foreach (var child in original.Transform.Children) copy.AddChild(CopyTree(child.Owner));
        return copy;
    }

    void CopyFields(Component original, object twin)
    {
        // Goes up class by class because reflection doesn't show a base class's private fields on
        // the derived type. It stops short of Component, so the twin keeps its own owner and its
        // own created, begun and destroyed state.
        for (var type = original.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields).Where(IsCopied)) field.SetValue(twin, Remap(field.GetValue(original)));
        }
    }

    /// <summary>
    /// An array or List is copied and its items remapped in turn: a list of [part of the tree,
    /// outsider] becomes a new list of [its copy, the same outsider]. Other objects, dictionaries
    /// among them, end up shared by original and twin.
    /// </summary>
    object? Remap(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Array { Rank: 1 } array => RemapItems((IList)array.Clone()),
        IList when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            RemapItems((IList)Activator.CreateInstance(type, value)!),
        _ => value,
    };

    IList RemapItems(IList items)
    {
        for (int i = 0; i < items.Count; i++) items[i] = Remap(items[i]);
        return items;
    }
}
