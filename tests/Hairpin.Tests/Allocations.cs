namespace Hairpin.Tests;

static class Allocations
{
    /// <summary>
    /// What a long stretch that allocates nothing may still be charged. On a loaded machine, 300 steps of a pile-up were once
    /// charged 664 bytes in each of four runs, most likely by code that the runtime had not yet compiled in full, which can
    /// box where the finished code does not. A single small object a frame or a step comes to many times this.
    /// </summary>
    public const long Slack = 1024;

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
