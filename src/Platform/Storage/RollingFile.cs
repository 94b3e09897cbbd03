using System.Text;

namespace Tidemoor.Platform;

/// <summary>
/// A file of lines that cannot fill the disk: at its limit it becomes the one older file, "NAME.old", and starts again.
/// A line that cannot be written is dropped, since there is nowhere left to report that.
/// </summary>
public sealed class RollingFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    // The log cuts its own lines, with a note of how much is left out; this leaves room for the time before them.
    const int MaxLineLength = LogText.LineLimit + 100;

    readonly Lock gate = new();
    FileStream? file;
    bool disposed;

    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line.Length > MaxLineLength ? line[..MaxLineLength] + "…\n" : line + "\n");
        lock (gate)
        {
            try
            {
                if (!disposed)
                    Append(bytes);
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }

    void Append(byte[] bytes)
    {
        file ??= Open();
        if (file.Position + bytes.Length > maxBytes)
        {
            Close();
            File.Move(path, path + ".old", overwrite: true);
            file = Open();
        }
        file.Write(bytes);
    }

    // Unbuffered, so that the last lines before a crash are there to read.
    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
