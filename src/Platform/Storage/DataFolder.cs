using Microsoft.Win32.SafeHandles;

namespace Tidemoor.Platform;

/// <summary>
/// The folder of the saved game, the settings and the log, held by one copy of the game at a time. The locks are the
/// operating system's, so they go with the process however that ends: one on the folder, which stays whatever is
/// deleted inside it, and one on a file in it, for systems that lock no folders. The lock goes with the folder if it
/// is moved, so the game writes into its place only while that is still the folder held: once it has been moved
/// away, or replaced by a copy, a second copy of the game may hold what is there now.
/// </summary>
public sealed class DataFolder : IDisposable, IHeldFolder
{
    public const string SettingsFile = "settings.json";
    public const string LogFile = "game.log";
    public const string AnalyticsFile = "analytics.jsonl";
    public const string PurchasesFile = "purchases.json";

    readonly FolderLock? folderHold;
    readonly SafeFileHandle hold;
    readonly Lock gate = new();
    bool disposed;

    /// <exception cref="DataFolderException">The folder is in use, or cannot be written to.</exception>
    public DataFolder(string path)
    {
        var lockFile = System.IO.Path.Combine(path, "game.lock");
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            if (!FolderLock.TryTake(Path, out folderHold))
                throw InUse(path, null);
            // Opening a pipe would wait for ever.
            if (FileKind.IsPlainFile(lockFile) == false)
            {
                folderHold?.Dispose();
                throw CannotWrite(path, "game.lock is not a regular file.", null);
            }
            hold = File.OpenHandle(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(lockFile))
        {
            folderHold?.Dispose();
            throw InUse(path, failure);
        }
        catch (Exception failure) when (failure is ArgumentException || SafeFile.IsFileFailure(failure))
        {
            folderHold?.Dispose();
            throw CannotWrite(path, failure.Message, failure);
        }
    }

    /// <summary>Where a player's data lives unless they say otherwise.</summary>
    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "IdleTidemoor"
        );

    public string Path { get; }

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public int? DescriptorFor(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (folder != System.IO.Path.TrimEndingDirectorySeparator(Path))
            return null;
        lock (gate)
        {
            if (disposed || folderHold is null)
                return null;
            if (FileKind.Identity(Path) is not { } there || there != FileKind.Identity(folderHold.Descriptor))
                throw new IOException(
                    $"The data folder {Path} was moved or replaced while the game ran, so nothing more is saved into it. Quit, and start the game again to play on with the folder as it is now."
                );
            return folderHold.Descriptor;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            hold.Dispose();
            folderHold?.Dispose();
        }
    }

    static DataFolderException CannotWrite(string path, string reason, Exception? failure) =>
        new(
            $"The data folder {LogText.Quote(path)} cannot be written to, so progress could not be saved. Choose another with --data-dir. ({LogText.Quote(reason)})",
            failure
        );

    static DataFolderException InUse(string path, Exception? failure) =>
        new(
            $"Idle Tidemoor is already running with the data folder {LogText.Quote(path)}. Close it, or choose another folder with --data-dir.",
            failure
        );
}
