using System.CommandLine;
using System.Diagnostics;
using Tidemoor.Desktop;

namespace Tidemoor.Workshop;

/// <summary>Times the busiest park at each of the camera's stops, and reports the slowest.</summary>
public sealed class BenchCommand() : WorkshopCommand("bench", "Measures the busiest park in a 540x960 window.")
{
    const int WarmUpFrames = 90;
    const int MeasuredFrames = 240;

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
    );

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
        game.Errors.ForEach(Console.Error.WriteLine);
        return (reports.MaxBy(report => report.FrameMs)!, game.Errors.Count == 0);
    }

    static Sample[] Measure(GameRun game, GameWindow window, int frames)
    {
        var samples = new Sample[frames];
        for (var i = 0; i < frames; i++)
        {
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
