using System.CommandLine;
using System.Diagnostics;
using Tidemoor.Desktop;

namespace Tidemoor.Workshop;

/// <summary>Times the busiest park at each of the camera's stops, and reports the slowest.</summary>
public sealed class BenchCommand() : WorkshopCommand("bench", "Measures the busiest park in a 540x960 window.")
{
    const int WarmUpFrames = 90;
    const int MeasuredFrames = 240;

    /// <summary>Pixels that a drag moves in a frame, and frames that it goes one way: between two stops and back.</summary>
    const float DragSpeed = 9;
    const int DragFrames = 60;

    readonly record struct Sample(double UpdateMs, double FrameMs, FrameStats Stats, long Bytes);

    sealed record Report(
        string Stop,
        int Visitors,
        double UpdateMs,
        double UpdateP99Ms,
        double FrameMs,
        int DrawCalls,
        int Triangles,
        int MostDrawCalls,
        int MostTriangles,
        long MeanBytesPerFrame,
        long WorkingSetMb
    )
    {
        /// <summary>The frame while the camera is dragged from the first attraction to the next and back.</summary>
        public double DraggingFrameMs { get; init; }

        /// <summary>The frame while the settings are open over the first attraction.</summary>
        public double PopupFrameMs { get; init; }
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        using var window = new GameWindow(new PixelSize(Screen.DefaultWidth, Screen.DefaultHeight));
        using var game = new GameRun().BootBusiest();
        List<Report> reports = [];
        foreach (var stop in BusiestPark.Stops)
        {
            Globals.instance.cameraSnap.SnapTo(stop);
            reports.Add(Summarise(stop.Owner.Name, Measure(game, window, WarmUpFrames + MeasuredFrames)));
            Console.WriteLine(reports[^1]);
        }
        var first = BusiestPark.Stops.ElementAt(1);
        Globals.instance.cameraSnap.SnapTo(first);
        var dragging = Summarise("dragging", Measure(game, window, WarmUpFrames + MeasuredFrames, Drag));
        Console.WriteLine(dragging);
        Input.FeedRelease(Vector2.Zero);
        game.Step();
        Globals.instance.cameraSnap.SnapTo(first);
        PopupController.Instance.OpenSettings();
        var popup = Summarise("popup", Measure(game, window, WarmUpFrames + MeasuredFrames));
        PopupController.Instance.Container.DismissAllPopups();
        Console.WriteLine(popup);
        game.Errors.ForEach(Console.Error.WriteLine);
        var slowest = reports.MaxBy(report => report.FrameMs)! with
        {
            DraggingFrameMs = dragging.FrameMs,
            PopupFrameMs = popup.FrameMs,
        };
        return (slowest, game.Errors.Count == 0);
    }

    /// <summary>Moves the pointer as a player who drags the park to the left, then back, without letting go.</summary>
    static void Drag(int frame)
    {
        var start = new Vector2(Screen.Width * 0.85f, Screen.Height * 0.55f);
        if (frame == 0)
            Input.FeedPress(start);
        var along = frame % (2 * DragFrames);
        var travelled = along < DragFrames ? along : 2 * DragFrames - along;
        Input.FeedMove(start - new Vector2(travelled * DragSpeed, 0));
    }

    /// <param name="act">What the player does before each frame.</param>
    static Sample[] Measure(GameRun game, GameWindow window, int frames, Action<int>? act = null)
    {
        var samples = new Sample[frames];
        for (var i = 0; i < frames; i++)
        {
            act?.Invoke(i);
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            var updateMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Draw();
            window.Device.Finish();
            samples[i] = new Sample(
                updateMs,
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                window.Device.Stats,
                GC.GetAllocatedBytesForCurrentThread() - bytes
            );
            // Outside the measurement, since it may wait for the display.
            window.Present();
        }
        return samples;
    }

    static Report Summarise(string stop, Sample[] sinceJump)
    {
        var samples = sinceJump[WarmUpFrames..];
        double Percentile(Func<Sample, double> value, int percent) =>
            Math.Round(samples.Select(value).Order().ElementAt(samples.Length * percent / 100), 2);

        return new Report(
            stop,
            Scenes.FindAll<CustomerView>().Count,
            Percentile(sample => sample.UpdateMs, 50),
            Percentile(sample => sample.UpdateMs, 99),
            Percentile(sample => sample.FrameMs, 50),
            (int)Percentile(sample => sample.Stats.DrawCalls, 50),
            (int)Percentile(sample => sample.Stats.Triangles, 50),
            sinceJump.Max(sample => sample.Stats.DrawCalls),
            sinceJump.Max(sample => sample.Stats.Triangles),
            (long)samples.Average(sample => sample.Bytes),
            Environment.WorkingSet >> 20
        );
    }
}
