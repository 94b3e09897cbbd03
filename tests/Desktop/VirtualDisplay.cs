using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tidemoor.Tests;

/// <summary>An X server of a test's own, and the programs that it runs there. All end with it.</summary>
sealed class VirtualDisplay : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    readonly Platform.TempFolder folder = new();
    readonly Stack<Process> started = [];
    readonly string name = "";
    readonly Process server;

    public VirtualDisplay()
    {
        server = Start(
            "Xvfb",
            "-displayfd",
            "1",
            "-screen",
            "0",
            "540x960x24",
            "-nolisten",
            "tcp",
            "-fbdir",
            folder.Path
        );
        name = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>The number of different colours on the screen, which the server keeps in a file.</summary>
    public int ColorCount() =>
        MemoryMarshal
            .Cast<byte, int>(File.ReadAllBytes(folder.PathOf("Xvfb_screen0")).AsSpan()[^(540 * 960 * 4)..])
            .ToArray()
            .Distinct()
            .Count();

    public static void WaitUntil(Func<bool> condition, string awaited)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < patience, $"Waited in vain for {awaited}.");
    }

    /// <summary>Waits for a process to end, and returns its exit code and what it printed as errors.</summary>
    public static (int ExitCode, string Errors) Finish(Process process)
    {
        var errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result);
    }

    public Process StartGame(params string[] arguments) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "IdleTidemoor.dll"), .. arguments]);

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = name;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        started.Push(Process.Start(start)!);
        return started.Peek();
    }

    /// <summary>Ends the server under the programs that it shows, as when a remote session drops.</summary>
    public void EndServer()
    {
        Terminate(server);
        Assert.True(server.WaitForExit(patience), "The server did not end.");
    }

    public void Terminate(Process process) => Finish(Start("sh", "-c", $"kill -TERM {process.Id}"));

    public void Dispose()
    {
        foreach (var process in started.ToArray().Where(process => !process.HasExited))
        {
            // Asked first, so that the server removes its socket.
            Terminate(process);
            if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
                process.Kill();
        }
        folder.Dispose();
    }
}
