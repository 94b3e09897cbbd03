using System.Runtime.InteropServices;

namespace Tidemoor.Platform;

/// <summary>
/// The operating system's lock on a folder itself, which no one can delete while it is held, unlike a file's. It goes
/// with the process however that ends.
/// </summary>
sealed class FolderLock : IDisposable
{
    const int CloseOnExec = 0x80000;
    const int Exclusive = 2;
    const int WithoutWaiting = 4;
    const int HeldElsewhere = 11;

    readonly int descriptor;

    FolderLock(int descriptor) => this.descriptor = descriptor;

    /// <summary>False when another process holds it. True, with nothing held, where the system has no such lock.</summary>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    public static bool TryTake(string path, out FolderLock? held)
    {
        held = null;
        if (!OperatingSystem.IsLinux())
            return true;
        var descriptor = open(path, CloseOnExec);
        if (descriptor < 0)
            throw new IOException($"The folder cannot be opened (error {Marshal.GetLastPInvokeError()}).");
        if (flock(descriptor, Exclusive | WithoutWaiting) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            close(descriptor);
            return error != HeldElsewhere;
        }
        held = new FolderLock(descriptor);
        return true;
    }

    /// <summary>The folder that is held, open, wherever it has been moved since.</summary>
    public int Descriptor => descriptor;

    public void Dispose() => close(descriptor);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int flock(int descriptor, int operation);

    [DllImport("libc.so.6")]
    static extern int close(int descriptor);
}
