using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorle;

/// <summary>File operations that never leave the player without a whole copy of their data.</summary>
public static class SafeFile
{
    const int CurrentFolder = -100;
    const int WriteOnly = 0x1;
    const int Create = 0x40;
    const int WithoutWaiting = 0x800;
    const int CloseOnExec = 0x80000;
    const int NotPermitted = 1;
    const int NoSuchFolder = 2;
    const int NoReader = 6;
    const int Denied = 13;
    const int AFolder = 21;
    const int CreatedMode = 0b110_110_110;

    /// <summary>Replaces the file in one step: whenever the process dies, it holds all of the old bytes or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        var made = false;
        try
        {
            using (var file = OpenToWrite(temporary))
            {
                made = true;
                RandomAccess.SetLength(file, 0);
                RandomAccess.Write(file, content, 0);
                RandomAccess.FlushToDisk(file);
            }
            Move(temporary, path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // What was in the way and refused is not the game's to delete.
            if (made)
                TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Opens a plain file to write, made if it is missing, and leaves what it holds. A pipe or a device in its place
    /// is refused at once as a file that cannot be written: opening a pipe would wait for a reader that may never
    /// come, and a device would take the bytes and keep none.
    /// </summary>
    public static SafeFileHandle OpenToWrite(string path)
    {
        var (folder, name) = Where(path);
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write);
        var descriptor = openat(folder, name, WriteOnly | Create | WithoutWaiting | CloseOnExec, CreatedMode);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == NoReader ? NotPlain(path) : Failure(error, path);
        }
        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        if (FileKind.IsPlainFile(file) == false)
        {
            file.Dispose();
            throw NotPlain(path);
        }
        return file;
    }

    /// <summary>Renames a file in one step, over whatever has the new name.</summary>
    public static void Move(string path, string newPath)
    {
        var (folder, name) = Where(path);
        var (newFolder, newName) = Where(newPath);
        if (!OperatingSystem.IsLinux())
            File.Move(path, newPath, overwrite: true);
        else if (renameat(folder, name, newFolder, newName) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), path);
    }

    /// <summary>
    /// Where to write a path: for one in the place of the folder that this copy of the game holds, that folder itself
    /// and the name in it, so that a write begun there ends there, even if the folder is replaced meanwhile. Throws the
    /// reason when the folder in that place is no longer the one held: what is there now is not the game's to write.
    /// </summary>
    static (int Folder, string Name) Where(string path) =>
        Host.Find<IHeldFolder>()?.DescriptorFor(path) is { } folder
            ? (folder, Path.GetFileName(path))
            : (CurrentFolder, path);

    static NotPlainFileException NotPlain(string path) => new($"{path} is not a regular file.");

    static Exception Failure(int error, string path)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(error)}: {path}";
        return error switch
        {
            NotPermitted or Denied or AFolder => new UnauthorizedAccessException(message),
            NoSuchFolder => new DirectoryNotFoundException(message),
            _ => new IOException(message),
        };
    }

    /// <summary>Opens a file to read once it is known to be a plain one. Anything else fails as a file that cannot be read.</summary>
    public static FileStream OpenRead(string path)
    {
        if (FileKind.IsPlainFile(path) == false)
            throw new IOException("It is not a regular file.");
        return File.OpenRead(path);
    }

    /// <summary>
    /// The whole of a plain file, or a failure once it proves longer than <paramref name="maxBytes"/>. The bytes are
    /// counted as they come, for a length that a file reports is not always what it holds.
    /// </summary>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        using var file = OpenRead(path);
        var bytes = new MemoryStream();
        var chunk = new byte[Math.Min(maxBytes + 1, 1 << 16)];
        for (int read; (read = file.Read(chunk)) > 0; )
        {
            if (bytes.Length + read > maxBytes)
                throw new IOException($"It holds more than {maxBytes} bytes.");
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
    }

    /// <summary>Moves an unreadable file out of the way of the next save, and logs where it went.</summary>
    public static void SetAside(string path)
    {
        if (MoveAside(path) is { } aside)
            Log.Warning($"The unreadable file {LogText.Quote(path)} is kept as {LogText.Quote(aside)}");
    }

    /// <summary>False when the file could not be moved. It must then not be written over.</summary>
    public static bool TrySetAside(string path)
    {
        try
        {
            SetAside(path);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning(
                $"The unreadable file {LogText.Quote(path)} stays where it is: {LogText.Quote(failure.Message)}"
            );
            return false;
        }
    }

    /// <summary>
    /// As <see cref="TrySetAside"/>, for a file found unreadable as the game starts: the player is told in one line
    /// which file it is, why, where it is kept, and what the game does without it.
    /// </summary>
    /// <param name="reason">Why it cannot be read.</param>
    /// <param name="without">What follows, such as "the game starts afresh".</param>
    public static bool TrySetAsideUnreadable(string path, string reason, string without)
    {
        var unreadable = $"{LogText.Quote(path)} cannot be read ({LogText.Quote(reason)})";
        try
        {
            Log.Error(
                MoveAside(path) is { } aside
                    ? $"{unreadable}. It is kept as {LogText.Quote(aside)}, and {without}."
                    : $"{unreadable}, and {without}."
            );
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error(
                $"{unreadable}, and it cannot be moved aside ({LogText.Quote(failure.Message)}): {without}, and it stays as it is."
            );
            return false;
        }
    }

    /// <summary>
    /// Keeps a copy of what a file held as it was read, beside it under the name a damaged file would get, and
    /// returns that name. A copy of the very same bytes kept earlier is not made twice, so a file that stays as it
    /// is, start after start, is kept once.
    /// </summary>
    public static string KeepCopy(string path, byte[] content)
    {
        foreach (var aside in AsideNames(path).TakeWhile(Path.Exists))
        {
            if (new FileInfo(aside) is { Exists: true } kept && kept.Length == content.Length)
            {
                if (File.ReadAllBytes(aside).AsSpan().SequenceEqual(content))
                    return aside;
            }
        }
        var free = FreeAsideName(path);
        Replace(free, content);
        return free;
    }

    /// <summary>Where it went; null when there was no file.</summary>
    static string? MoveAside(string path)
    {
        if (!File.Exists(path))
            return null;
        // Not into a folder put in the place of the one held.
        _ = Where(path);
        var aside = FreeAsideName(path);
        File.Move(path, aside);
        return aside;
    }

    static string FreeAsideName(string path) => AsideNames(path).First(name => !Path.Exists(name));

    static IEnumerable<string> AsideNames(string path)
    {
        yield return path + ".damaged";
        for (var number = 2; ; number++)
            yield return $"{path}.damaged{number}";
    }

    /// <summary>Whether the failure comes from the disk (full, read-only, gone) and not from a fault in the game.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    static void TryDelete(string path)
    {
        try
        {
            var (folder, name) = Where(path);
            if (!OperatingSystem.IsLinux())
                File.Delete(path);
            else
                _ = unlinkat(folder, name, 0);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // The failure that brought us here is the one worth reporting, and the next save reuses the name.
        }
    }

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int openat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int renameat(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int newFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath
    );

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int unlinkat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
