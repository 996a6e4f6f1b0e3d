/*
 * Lays items out in cells as wide as the widest item and as high as the highest. The base class
 * fills Items before it calls ContentSize or Place; items keep their own size, centred in their
 * cells.
 */
namespace Hairpin.Engine;

/// <summary>Rows of equal cells, each as large as the largest item, filled from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 3;

    protected override Vector2 ContentSize()
    {
        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(Columns, Items.Count), (Items.Count + Columns - 1) / Columns);
        return Vector2.Max(cells * (CellSize() + new Vector2(Spacing)) - new Vector2(Spacing), Vector2.Zero);
    }

    protected override void Place(Rect room)
    {
        Vector2 content = ContentSize(), cell = CellSize();
        var topLeft = room.Min + (room.Size - content) * Alignment + content * Anchor.TopLeft;
        for (int i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Y runs upwards, so later rows are subtracted.
            var centre = topLeft + (new Vector2(column, row) * (cell + new Vector2(Spacing)) + cell / 2) * new Vector2(1, -1);
            Items[i].PlaceAt(centre - Items[i].Size / 2);
        }
    }

    Vector2 CellSize()
    {
        var largest = Vector2.Zero;
        foreach (var item in Items) largest = Vector2.Max(largest, item.Size);
        return largest;
    }
}
