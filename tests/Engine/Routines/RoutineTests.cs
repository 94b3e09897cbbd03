/*
 * Checks when routines resume and how they end, by hiding their object or by failing. Most tests
 * start a routine on the shared host, step the frames by hand and compare the list of frames it
 * noted. A routine runs up to its first wait as soon as it is started, before any step.
 */
namespace Tidemoor.Tests;

public sealed class RoutineTests : WorldTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the host is fresh and the list starts empty.
    /// </summary>
    readonly Idle host = Spawn(new Idle());
    readonly List<int> frames = [];

    sealed class Idle : Component;

    [Fact]
    public void EachKindOfWaitResumesInTheFrameItShould()
    {
        Time.Scale = 0.5f;
        host.StartRoutine(
            Note(
                Wait.Frame,
                Wait.Seconds(0),
                Wait.EndOfFrame,
                Wait.Seconds(0.5),
                Wait.RealSeconds(0.5),
                Wait.Until(() => Time.FrameCount >= 10),
                Wait.For(Note(Wait.Frame))
            )
        );
        // A frame is 0.25 real seconds but 0.125 game seconds at half scale. Half a second
        // therefore takes four frames in game time (2 to 6) and two in real time (6 to 8). The
        // nested routine notes 10 and 11 itself, hence the pairs at the end.
        Step(20, 0.25f);
        Assert.Equal([0, 1, 2, 2, 6, 8, 10, 10, 11, 11], frames);
    }

    [Fact]
    public void ARoutineThatHidesItsObjectFinishesItsStepAndNeverResumes()
    {
        host.StartRoutine(Hide());
        host.Owner.SetActive(true);
        Step(3);
        Assert.Equal([-1], frames);

        IEnumerator<Wait> Hide()
        {
            host.Owner.SetActive(false);
            frames.Add(-1);
            yield return Wait.Frame;
            frames.Add(-2);
        }
    }

    [Fact]
    public void ARoutineEndedByHidingMayChangeTheTreeAsItUnwinds()
    {
        var host = Spawn(new Executor());
        var child = host.Owner.AddChild("Child");
        host.StartRoutine(Steps());
        host.Owner.SetActive(false);
        Assert.NotNull(host.Owner.Get<Pooler>());

        IEnumerator<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(1);
            }
            finally
            {
                // Hiding the object runs this block before SetActive returns, when the children
                // are already inactive.
                Assert.False(child.ActiveInHierarchy);
                host.Owner.Add(new Pooler());
            }
        }
    }

    [Fact]
    public void AFailingRoutineEndsAloneAndReleasesThoseWaitingForIt()
    {
        var failing = host.StartRoutine(Note(Wait.Frame, Wait.Until(() => throw new("broken"))));
        var waiting = host.StartRoutine(Note(Wait.For(failing)));
        Step();
        Assert.False(failing.IsRunning || waiting.IsRunning);
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// Notes the frame at the start and after each wait, so n waits give n + 1 entries.
    /// </summary>
    IEnumerator<Wait> Note(params Wait[] waits)
    {
        frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }
}
