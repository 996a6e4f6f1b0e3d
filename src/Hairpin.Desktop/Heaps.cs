using System.Runtime.InteropServices;

namespace Hairpin.Desktop;

/// <summary>When the process keeps the memory that it has freed, and when it hands it back.</summary>
static partial class Heaps
{
    const int TrimThreshold = -1;
    /// <summary>Building a track litters fast: at twice this, the loading screen between two races held 25 MiB more.</summary>
    const int MostLitter = 10 << 20;
    const string Library = "libc.so.6";

    /// <summary>Other C libraries have no such settings.</summary>
    static readonly bool tunable = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    static long bytesWhenTidy;

    /// <summary>
    /// Software OpenGL frees and takes megabytes in every frame. Handing them back to Linux each time doubles the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (tunable) mallopt(TrimThreshold, 1 << 30);
    }

    /// <summary>
    /// Takes a frame or two. A race allocates nothing, so without this it would carry its loading's litter to the finish.
    /// </summary>
    public static void HandBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (tunable) malloc_trim(0);
        bytesWhenTidy = GC.GetTotalAllocatedBytes();
    }

    public static void HandBackIfLittered()
    {
        if (GC.GetTotalAllocatedBytes() - bytesWhenTidy > MostLitter) HandBack();
    }

    [LibraryImport(Library)]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport(Library)]
    private static partial int malloc_trim(nuint spare);
}
