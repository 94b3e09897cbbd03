using System.Runtime.InteropServices;

namespace Tidemoor.Desktop;

/// <summary>
/// A software rasteriser allocates for every draw call. Left to itself, the GNU C library hands that memory back to
/// the system each time, which can treble the cost of a frame. So it keeps what is freed, and gives it back only when
/// asked to, between frames.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    /// <summary>
    /// A thread that finds the heap in use by another takes an arena of its own, and what one arena frees serves no
    /// other. The rasteriser's, the driver's and the loaders' threads would otherwise leave dozens of arenas, each
    /// holding on to what it once needed.
    /// </summary>
    const int Arenas = 2;

    public static void KeepFreedMemory()
    {
        if (Export("mallopt") is not { } export)
            return;
        var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        mallopt(TrimThreshold, 64 << 20);
        // Textures and render targets still get memory of their own, which goes back when they do.
        mallopt(MmapThreshold, 2 << 20);
        mallopt(ArenaMax, Arenas);
    }

    /// <summary>
    /// Gives back the whole pages that freed memory left in the heap: what the driver's compilers worked with, and the
    /// copies of meshes that are no longer drawn. It takes a couple of milliseconds, so it is for rare moments.
    /// </summary>
    public static void GiveBackFreedPages()
    {
        if (Export("malloc_trim") is { } export)
            ((delegate* unmanaged[Cdecl]<nuint, int>)export)(0);
    }

    static nint? Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var export)
            ? export
            : null;
}
