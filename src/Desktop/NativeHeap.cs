using System.Runtime.InteropServices;

namespace Tidemoor.Desktop;

/// <summary>
/// A software rasteriser allocates for every draw call. Left to itself, the GNU C library hands that memory back to
/// the system each time, which can treble the cost of a frame.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;

    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export)
        )
            return;
        var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        mallopt(TrimThreshold, 64 << 20);
        // Textures and render targets still get memory of their own, which goes back when they do.
        mallopt(MmapThreshold, 2 << 20);
    }
}
