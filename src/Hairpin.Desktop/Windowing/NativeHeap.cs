using System.Runtime.InteropServices;

namespace Hairpin.Desktop;

static partial class NativeHeap
{
    const int TrimThreshold = -1;

    /// <summary>Software OpenGL frees and takes megabytes in every frame. Handing them back to Linux each time doubles the frame.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(TrimThreshold, 1 << 30);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has no such setting.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
