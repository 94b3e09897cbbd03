/*
 * Tests work that is spread over frames: the queue into the main thread, the Executor's delays,
 * repeats and waits, and the routines that move and scale objects. Callbacks leave marks in a
 * string or a list, and the tests step a known number of frames and compare the marks, so both
 * order and timing count.
 */
namespace Tidemoor.Tests;

public sealed class SchedulingTests : WorldTest
{
    [Fact]
    public void QueuedActionsRunOnePerFrameAndSurviveAFailure()
    {
        var door = Spawn(new MainThreadExecutor());
        var ran = "";
        var worker = new Thread(() =>
        {
            door.Queue(() => ran += "a");
            door.Queue(() => throw new InvalidOperationException());
            door.Queue(() => ran += "b");
        });
        worker.Start();
        // Joining makes sure all three actions are queued before the first frame.
        worker.Join();

        // The first frame runs "a" and the second the failing action, so "b" has to wait for the
        // third.
        Step(2);
        Assert.Equal("a", ran);
        Step();
        Assert.Equal("ab", ran);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void OnlyRealTimeWorkGoesOnWhileGameTimeStands()
    {
        var executor = Spawn(new Executor());
        Time.Scale = 0;
        var ran = "";
        executor.Delay(1, () => ran += "game ");
        executor.Delay(1, () => ran += "stopped ", isRealtime: true).Stop();
        // Runs at once and then at 1 and 2 seconds, which gives three marks in 2.5 seconds.
        executor.ScheduleRepeat(period => ran += $"{period} ", 1, realtime: true);
        executor.WaitUntil(() => true, () => ran += "ready ");
        Assert.Equal("1 ready ", ran);
        RunFor(2.5);
        Assert.Equal("1 ready 1 1 ", ran);
    }

    [Fact]
    public void NoWaitEndsInTheFrameItBeganExceptNone()
    {
        var executor = Spawn(new Executor());
        var ran = "";
        executor.Delay(0, () => ran += "d");
        executor.RunUpdate(() => ran += "u", 0);
        executor.WaitForFrames(2, () => ran += "2");
        executor.WaitForFrames(0, () => ran += "0");
        // The update and the wait for 0 frames run at once; even a delay of 0 waits for the next
        // frame.
        Assert.Equal("u0", ran);
        Step();
        Assert.Equal("u0du", ran);
        Step();
        Assert.Equal("u0duu2", ran);
    }

    [Fact]
    public void BoundedWorkIncludesBothEnds()
    {
        var executor = Spawn(new Executor());
        List<double> times = [];
        List<float> fractions = [];
        // The negative sign marks completion, which comes one period after the last run: 0, 1, 2,
        // then -3.
        executor.ScheduleRepeat(() => times.Add(Time.Seconds), 2, 1, false, () => times.Add(-Time.Seconds));
        Step(16, 0.25f);
        executor.Run(fractions.Add, 1, onComplete: () => fractions.Add(-1));
        // Steps of 0.25 are exact in binary, so the fractions can be compared without a tolerance.
        Step(8, 0.25f);
        Assert.Equal([0, 1, 2, -3], times);
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1, -1], fractions);
    }

    [Fact]
    public void GlidesRunInTurnAndEndExactlyOnTheirGoals()
    {
        var ball = Spawn(new Executor()).Owner;
        Step(1, 0.25f);
        var done = false;
        var arc = Routines.Arc(ball, Vector3.Zero, new(2, 4, 0), new(4, 0, 0), 1, realtime: false);
        var swell = Routines.Scale(ball, Vector3.One, new(3), 0.6f, realtime: false, () => done = true);
        Executor.Instance.StartRoutine(Routines.Sequence(arc, swell));
        Step(2, 0.25f);
        // Halfway along, the curve is at 0.5 × (2, 4) + 0.25 × (4, 0) = (2, 2), and the scaling
        // has not begun.
        Assert.Equal((new Vector3(2, 2, 0), Vector3.One), (ball.Position, ball.LocalScale));
        Step(8, 0.25f);
        // 0.6 seconds is no multiple of 0.25, so the last step overshoots and must still land on
        // exactly 3.
        Assert.Equal((new Vector3(4, 0, 0), new Vector3(3), true), (ball.Position, ball.LocalScale, done));
    }
}
