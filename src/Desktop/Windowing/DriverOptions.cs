using System.Globalization;
using System.Runtime.InteropServices;

namespace Tidemoor.Desktop;

/// <summary>Choices for the system's OpenGL library, which it reads from the environment as it starts.</summary>
static partial class DriverOptions
{
    /// <summary>
    /// Asks a Mesa driver to run on a thread of its own, which takes the game's calls from a queue. A software
    /// rasteriser works out every vertex inside the driver, and the game's thread meanwhile goes on sorting and
    /// preparing the rest of the frame. Other drivers ignore it, and a choice already in the environment stands.
    /// </summary>
    public static void RunDriverOnItsOwnThread()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("mesa_glthread") is not null)
            return;
        _ = SetEnvironment("mesa_glthread", "true", replace: 0);
        // Otherwise the driver tells the player, on every start, that the choice was made in the environment.
        _ = SetEnvironment("MESA_DEBUG", "silent", replace: 0);
    }

    /// <summary>
    /// Leaves three of the processor's cores to the game: its own thread, the driver's, and one for the loaders and
    /// the sound. Mesa's software rasteriser otherwise fills each frame on as many threads as there are cores, and those
    /// push the two threads that every frame waits for off their cores. Other drivers ignore it, and a choice already in
    /// the environment stands.
    /// </summary>
    public static void LeaveCoresToTheGame()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(RasteriserThreads) is not null)
            return;
        var cores = Environment.ProcessorCount;
        // On a small processor the pictures would wait for the rasteriser instead.
        var threads = Math.Max(cores - 3, (cores + 1) / 2);
        _ = SetEnvironment(RasteriserThreads, threads.ToString(CultureInfo.InvariantCulture), replace: 0);
    }

    const string RasteriserThreads = "LP_NUM_THREADS";

    // The runtime keeps a copy of the environment of its own, which native libraries never see.
    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int replace);
}
