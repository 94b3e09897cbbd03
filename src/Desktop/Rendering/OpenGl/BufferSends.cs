using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>Fills buffers in a way that keeps a driver that runs on its own thread from waiting.</summary>
static unsafe class BufferSends
{
    /// <summary>
    /// Such a driver queues what a call sends only up to a few kilobytes; for more, the game's thread waits until the
    /// driver has caught up with every call before. So larger contents go in pieces of this size.
    /// </summary>
    const int PieceBytes = 4096;

    /// <summary>Replaces the contents of the buffer bound to the target.</summary>
    public static void Send<T>(this GL gl, BufferTargetARB target, ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(data);
        if (bytes.Length <= PieceBytes)
        {
            gl.BufferData(target, bytes, usage);
            return;
        }
        gl.BufferData(target, (nuint)bytes.Length, null, usage);
        for (var offset = 0; offset < bytes.Length; offset += PieceBytes)
            gl.BufferSubData(target, offset, bytes.Slice(offset, Math.Min(PieceBytes, bytes.Length - offset)));
    }
}
