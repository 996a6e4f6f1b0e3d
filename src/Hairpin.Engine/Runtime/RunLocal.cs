namespace Hairpin.Engine;

/// <summary>
/// A class-wide value that belongs to the current run. Every singleton and static field of the game is one of these,
/// so a second boot in the same process starts clean.
/// </summary>
/// <example><c>static readonly RunLocal&lt;int&gt; toolTipId = new();</c></example>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    readonly int slot = RunSlots.Reserve();

    public ref T Value => ref Of(Run.Current);

    /// <summary>The value in a given run, for the host that stands outside it.</summary>
    public ref T Of(Run run)
    {
        if (run.Slots[slot] is not Cell cell) run.Slots[slot] = cell = new Cell { Content = initial is null ? default! : initial() };
        return ref cell.Content;
    }

    sealed class Cell
    {
        public required T Content;
    }
}

/// <summary>Where one run keeps the values of every <see cref="RunLocal{T}"/>.</summary>
sealed class RunSlots
{
    static int reserved;

    object?[] cells = [];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public object? this[int slot]
    {
        get => slot < cells.Length ? cells[slot] : null;
        set
        {
            if (slot >= cells.Length) Array.Resize(ref cells, slot * 2 + 16);
            cells[slot] = value;
        }
    }
}
