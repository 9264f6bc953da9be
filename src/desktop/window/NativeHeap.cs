using System.Runtime.InteropServices;

namespace Pelorix.Desktop;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int TopPad = -2;
    const int MmapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// Software GL frees and takes megabytes every frame. Left alone, glibc hands them back to the kernel each time,
    /// and the page faults make a frame half as long again.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint export))
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(TrimThreshold, 256 * Megabyte);
        mallopt(TopPad, 16 * Megabyte);
        mallopt(MmapThreshold, 32 * Megabyte);
    }
}
