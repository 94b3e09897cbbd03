using System.Text;

namespace Tidemoor.Platform;

/// <summary>
/// A file of lines that cannot fill the disk: at its limit it becomes the one older file, "NAME.old", and starts again.
/// A line that cannot be written is dropped, since there is nowhere left to report that. Only a pipe or a device in
/// the file's place is told, once, as an error to whoever else hears the log.
/// </summary>
public sealed class RollingFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    // The log cuts its own lines, with a note of how much is left out; this leaves room for the time before them.
    const int MaxLineLength = LogText.LineLimit + 100;

    readonly Lock gate = new();
    FileStream? file;
    bool disposed;

    // A refusal is logged while the lock is held, and a log into this very file must then drop its line.
    bool writing;
    bool refusalTold;

    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line.Length > MaxLineLength ? line[..MaxLineLength] + "…\n" : line + "\n");
        lock (gate)
        {
            if (disposed || writing)
                return;
            writing = true;
            try
            {
                Append(bytes);
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                Close();
                if (failure is NotPlainFileException && !refusalTold)
                {
                    refusalTold = true;
                    Log.Error($"{LogText.Quote(failure.Message)} Nothing is written to it.");
                }
            }
            finally
            {
                writing = false;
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
            SafeFile.Move(path, path + ".old");
            file = Open();
        }
        file.Write(bytes);
    }

    // Unbuffered, so that the last lines before a crash are there to read.
    FileStream Open()
    {
        var opened = new FileStream(SafeFile.OpenToWrite(path), FileAccess.Write, bufferSize: 0);
        opened.Seek(0, SeekOrigin.End);
        refusalTold = false;
        return opened;
    }

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
