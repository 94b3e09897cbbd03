using System.Runtime.InteropServices;

namespace Vorle;

/// <summary>
/// Tells a plain file from a device, a pipe or a socket before it is opened: reading a device may never end, and
/// opening a pipe waits for a writer that may never come.
/// </summary>
public static class FileKind
{
    const int CurrentFolder = -100;
    const uint TypeWanted = 0x1;
    const int BufferBytes = 256;
    const int ModeAt = 28;
    const int TypeBits = 0xF000;
    const int PlainFileType = 0x8000;

    /// <summary>Null where the system cannot say, and for a path that does not lead to anything.</summary>
    public static bool? IsPlainFile(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var status = new byte[BufferBytes];
        try
        {
            if (statx(CurrentFolder, path, 0, TypeWanted, status) != 0)
                return null;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library too old to have the call: the bounded read still keeps a device from filling memory.
            return null;
        }
        if ((MemoryMarshal.Read<uint>(status) & TypeWanted) == 0)
            return null;
        return (MemoryMarshal.Read<ushort>(status.AsSpan(ModeAt)) & TypeBits) == PlainFileType;
    }

    // Its record is laid out alike on every processor, unlike that of the older calls.
    [DllImport("libc.so.6", SetLastError = true)]
    static extern int statx(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint wanted,
        [Out] byte[] status
    );
}
