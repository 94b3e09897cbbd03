using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Tidemoor.Platform;

namespace Tidemoor.Desktop;

/// <summary>Runs the game in its window until it is closed, quit or signalled to end, or its display is lost.</summary>
sealed class GameLoop(GameWindow window, Speakers speakers)
{
    /// <summary>How long a paused game sleeps before it looks for a signal again.</summary>
    const int PausedWaitMilliseconds = 200;

    readonly EventPump events = new(window);
    readonly EndingWatch ending = new();
    volatile bool signalled;
    volatile bool started;

    public void Run(GameOptions options)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        using (var game = new GameHost(options))
        {
            started = true;
            Play(game);
        }
        ending.Saved();
    }

    void Play(GameHost game)
    {
        var clock = new FrameClock(TimeProvider.System);
        Action draw = window.Draw;
        while (!signalled && !events.CloseRequested && !World.QuitRequested && !DisplayLoss.Lost)
        {
            events.Run(World.IsPaused ? PausedWaitMilliseconds : 0);
            var (seconds, slept) = clock.Tick();
            var minimised = window.IsMinimised;
            speakers.Playing = !minimised;
            if (!World.IsPaused && (slept || minimised))
                game.Pause(atLastFrameTime: slept);
            if (minimised)
                continue;
            game.Resume();
            game.Step(seconds, draw);
            window.Present();
            // Whole milliseconds, rounded down: where the display sets the pace, its next refresh is not missed.
            Thread.Sleep(Math.Max(0, (int)clock.Remaining(Time.TargetFrameRate).TotalMilliseconds));
        }
        if (DisplayLoss.Lost)
            EndWithoutDisplay(game);
    }

    /// <summary>
    /// Saves the game as a quit does and ends the process, with an error: the window cannot be closed on a connection
    /// that is gone, and what closing it would do is left to the system.
    /// </summary>
    [DoesNotReturn]
    static void EndWithoutDisplay(GameHost game)
    {
        // What the quit releases would go to a driver whose window is gone.
        Graphics.Device = new NullGraphicsDevice();
        game.QuitBecause("The display was lost, so the game saved and ended.");
        Environment.Exit(1);
    }

    void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var killedCode =
            128
            + signal.Signal switch
            {
                PosixSignal.SIGHUP => 1,
                PosixSignal.SIGINT => 2,
                _ => 15,
            };
        // Until the game is there, there is nothing to save, and the process ends at once, as if killed: also a
        // start that waits for something that never comes.
        if (!started)
            EndingWatch.EndNow(killedCode);
        ending.Asked(killedCode);
        signalled = true;
    }
}
