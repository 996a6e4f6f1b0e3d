using System.Runtime.CompilerServices;

namespace Hairpin.Desktop;

/// <summary>The graphics card's copies of some kind of data. A copy is freed once its data has been collected.</summary>
sealed class GpuCache<TData, TCopy>(Func<TData, TCopy> make) : IDisposable
    where TData : class
    where TCopy : IDisposable
{
    readonly ConditionalWeakTable<TData, Entry> byData = [];
    readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public TCopy this[TData data]
    {
        get
        {
            if (!byData.TryGetValue(data, out var entry))
            {
                byData.Add(data, entry = new(new(data), make(data)));
                entries.Add(entry);
            }
            entry.Used = true;
            return entry.Copy;
        }
    }

    public int CountOf(Predicate<TData> kind)
    {
        int count = 0;
        foreach (var entry in entries) count += entry.Data.TryGetTarget(out var data) && kind(data) ? 1 : 0;
        return count;
    }

    /// <summary>Frees the copies whose data is gone, and those unused since the last sweep that may be dropped.</summary>
    public void Sweep(Predicate<TData>? mayDrop = null)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            bool keep = entry.Data.TryGetTarget(out var data) && (entry.Used || mayDrop?.Invoke(data) != true);
            entry.Used = false;
            if (keep) continue;
            if (data is not null) byData.Remove(data);
            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        foreach (var entry in entries) entry.Copy.Dispose();
        entries.Clear();
        byData.Clear();
    }

    sealed class Entry(WeakReference<TData> data, TCopy copy)
    {
        public WeakReference<TData> Data => data;
        public TCopy Copy => copy;
        public bool Used { get; set; }
    }
}
