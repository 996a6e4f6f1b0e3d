namespace Hairpin.Tests;

static class Allocations
{
    /// <summary>
    /// The bytes that this thread allocates in the quietest of a few runs of the same stretch. Among the other tests, a stretch
    /// is now and then charged some eight kilobytes in a frame that allocates nothing, about the rest of the thread's last
    /// block, and late work from another thread can land in one. What every frame allocates shows in all of them.
    /// </summary>
    public static long Least(Action stretch, int runs = 3) => Enumerable.Range(0, runs).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        stretch();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
