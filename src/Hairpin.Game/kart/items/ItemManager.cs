namespace TorvaneKartPhysics;

/// <summary>Lists a scene's items: those on its object and on the active objects below it.</summary>
public sealed class ItemManager : Component
{
    public Item[] items = [];

    public Item? GetRandomItem() => items.Length == 0 ? null : items[Rng.Range(0, items.Length)];

    /// <summary>The first that has this name, or whose object has, in any case.</summary>
    public Item? GetItem(string name) => items.FirstOrDefault(item =>
        name.Equals(item.itemName, StringComparison.OrdinalIgnoreCase)
        || name.Equals(item.Owner.Name, StringComparison.OrdinalIgnoreCase));

    public T? GetItem<T>() where T : Item => items.OfType<T>().FirstOrDefault();

    protected override void OnCreate() => items = [.. Owner.GetAllInChildren<Item>()];
}
