namespace Vorle;

/// <summary>File operations that never leave the player without a whole copy of their data.</summary>
public static class SafeFile
{
    /// <summary>Replaces the file in one step: whenever the process dies, it holds all of the old bytes or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, content, 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            TryDelete(temporary);
            throw;
        }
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
            File.Delete(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // The failure that brought us here is the one worth reporting, and the next save reuses the name.
        }
    }
}
