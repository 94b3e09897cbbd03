using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Tidemoor.Engine;

/// <summary>Asks the processor to bring an object into its cache ahead of the reads that need it.</summary>
public static class Prefetch
{
    /// <summary>The first <paramref name="lines"/> cache lines of the object, where its fields lie.</summary>
    public static unsafe void Object(object? target, int lines)
    {
        // Only a hint, which never faults: should the collector move the object meanwhile, the fetch is merely wasted.
        if (!Sse.IsSupported || target is null)
            return;
        var address = (byte*)Unsafe.As<object, nint>(ref target);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(address + 64 * line);
    }
}
