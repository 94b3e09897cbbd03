using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorle;

/// <summary>
/// Tells a plain file from a device, a pipe or a socket before it is opened: reading a device may never end, and
/// opening a pipe waits for a writer that may never come. It also tells whether a path still leads to a folder that
/// is held open.
/// </summary>
public static class FileKind
{
    const int CurrentFolder = -100;
    const int OfTheDescriptor = 0x1000;
    const uint TypeWanted = 0x1;
    const uint NumberWanted = 0x100;
    const int BufferBytes = 256;
    const int ModeAt = 28;
    const int NumberAt = 32;
    const int DeviceAt = 136;
    const int TypeBits = 0xF000;
    const int PlainFileType = 0x8000;

    /// <summary>Null where the system cannot say, and for a path that does not lead to anything.</summary>
    public static bool? IsPlainFile(string path) => IsPlain(Status(CurrentFolder, path, 0, TypeWanted));

    /// <summary>As <see cref="IsPlainFile(string)"/>, for what is open already, which cannot change under it.</summary>
    public static bool? IsPlainFile(SafeFileHandle file)
    {
        var added = false;
        try
        {
            file.DangerousAddRef(ref added);
            return IsPlain(Status((int)file.DangerousGetHandle(), "", OfTheDescriptor, TypeWanted));
        }
        finally
        {
            if (added)
                file.DangerousRelease();
        }
    }

    /// <summary>
    /// What tells one file or folder from every other on the machine, as long as it exists: the device it is on and
    /// its number there. Null where the system cannot say, or nothing is there.
    /// </summary>
    public static (ulong Device, ulong Number)? Identity(string path) =>
        Identity(Status(CurrentFolder, path, 0, NumberWanted));

    /// <inheritdoc cref="Identity(string)"/>
    public static (ulong Device, ulong Number)? Identity(int descriptor) =>
        Identity(Status(descriptor, "", OfTheDescriptor, NumberWanted));

    static bool? IsPlain(byte[]? status) =>
        status is null || (MemoryMarshal.Read<uint>(status) & TypeWanted) == 0
            ? null
            : (MemoryMarshal.Read<ushort>(status.AsSpan(ModeAt)) & TypeBits) == PlainFileType;

    static (ulong, ulong)? Identity(byte[]? status) =>
        status is null || (MemoryMarshal.Read<uint>(status) & NumberWanted) == 0
            ? null
            : (MemoryMarshal.Read<ulong>(status.AsSpan(DeviceAt)), MemoryMarshal.Read<ulong>(status.AsSpan(NumberAt)));

    static byte[]? Status(int folder, string path, int flags, uint wanted)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var status = new byte[BufferBytes];
        try
        {
            return statx(folder, path, flags, wanted, status) == 0 ? status : null;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library too old to have the call: the bounded read still keeps a device from filling memory.
            return null;
        }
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
