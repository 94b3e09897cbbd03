/*
 * Builds paths in the game's document and temporary folders, asking the device plug-in for each
 * folder once and keeping the answer until the statics are reset.
 */
namespace Vorle;

/// <summary>The game's own folders.</summary>
public static partial class FileUtils
{
    static string? documentDirectory;
    static string? temporaryDirectory;

    static FileUtils() => Statics.OnReset(() => documentDirectory = temporaryDirectory = null);

    public static string GetDocumentDirectory() => documentDirectory ??= Utils.Plugin.GetDocumentDirectory();

    public static string GetTemporaryDirectory() => temporaryDirectory ??= Utils.Plugin.GetTemporaryDirectory();

    public static string GetDocumentPath(string name) => Path.Combine(GetDocumentDirectory(), name);

    public static string GetTemporaryPath(string name) => Path.Combine(GetTemporaryDirectory(), name);

    /// <summary>
    /// Copies from the input's present position to its end, and leaves both streams open for the
    /// caller to close.
    /// </summary>
    public static void CopyStream(Stream input, Stream output) => input.CopyTo(output, 32768);

    /// <summary>The plug-in cannot tell, so it is 0.</summary>
    public static long GetFreeDiskSpace() => 0;
}
