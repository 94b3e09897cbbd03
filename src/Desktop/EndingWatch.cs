using System.Globalization;
using System.Runtime.InteropServices;

namespace Tidemoor.Desktop;

/// <summary>
/// Once the system asks the game to end, gives the closing save a few seconds, and ends the process in its place when
/// it does not finish in time: a save that takes longer waits for something that may never come, and the system's
/// request wins.
/// </summary>
/// <param name="end">Ends the process with an exit code, waiting for nothing.</param>
/// <param name="say">Where the one line goes that tells why the save was not waited for.</param>
public sealed partial class EndingWatch(TimeSpan grace, Action<int> end, TextWriter say)
{
    /// <summary>A save takes a fraction of a second.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    readonly ManualResetEventSlim saved = new();
    int asked;

    public EndingWatch()
        : this(Grace, EndNow, Console.Error) { }

    /// <summary>The first request starts the watch; a later one changes nothing.</summary>
    /// <param name="killedCode">The exit code of a process that the signal ended.</param>
    public void Asked(int killedCode)
    {
        if (Interlocked.Exchange(ref asked, 1) == 0)
            new Thread(() => Watch(killedCode)) { IsBackground = true, Name = "Ending watch" }.Start();
    }

    /// <summary>Everything of the player's is saved, or was not to be saved.</summary>
    public void Saved() => saved.Set();

    void Watch(int killedCode)
    {
        if (!saved.Wait(grace))
        {
            // The line is not waited for either: the terminal may be what holds the game.
            var line = string.Create(
                CultureInfo.InvariantCulture,
                $"The game did not finish saving within {grace.TotalSeconds:0.#} seconds of being asked to end, so it ends without waiting for it."
            );
            Task.Run(() => say.WriteLine(line)).Wait(TimeSpan.FromSeconds(1));
            end(killedCode);
            return;
        }
        // What is left to close holds nothing of the player's.
        Thread.Sleep(grace);
        end(0);
    }

    /// <summary>Waits for nothing: no other thread, finaliser or handler of the process's exit.</summary>
    public static void EndNow(int code)
    {
        if (OperatingSystem.IsLinux())
            ExitProcess(code);
        Environment.Exit(code);
    }

    [LibraryImport("libc.so.6", EntryPoint = "_exit")]
    private static partial void ExitProcess(int code);
}
