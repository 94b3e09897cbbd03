/*
 * Checks tweens by their values over time and by their callbacks, in game time and in real time.
 */
namespace Tidemoor.Tests;

public sealed class TweenTests : WorldTest
{
    [Fact]
    public void ATweenWaitsLoopsBackAndOutlivesDeactivation()
    {
        var ball = Scenes.Add(new SceneObject("Ball"));
        var (steps, completions) = (0, 0);
        ball.MoveTo(new(4, 0, 0), 1)
            .Eased(Ease.Linear)
            .Delay(0.5f)
            .Loops(2, yoyo: true)
            .OnStep(() => steps++)
            .OnComplete(() => completions++);
        ball.SetActive(false);
        List<float> seen = [];
        for (var i = 0; i < 12; i++)
        {
            Step(1, 0.25f);
            seen.Add(ball.Position.X);
        }
        // Each entry is a quarter of a second. The delay takes the first two, then x climbs by 1
        // to 4 and returns; the delay is not repeated before the way back. Two loops give two
        // steps but one completion.
        Assert.Equal([0, 0, 1, 2, 3, 4, 3, 2, 1, 0, 0, 0], seen);
        Assert.Equal((2, 1), (steps, completions));
    }

    [Fact]
    public void OnlyRealTimeTweensRunInFrozenTimeAndKilledOnesNeverComplete()
    {
        List<string> done = [];
        Tween.Run(0.1f, _ => { }).OnComplete(() => done.Add("game"));
        Tween.Run(0.1f, _ => { }).InRealTime().OnComplete(() => done.Add("real"));
        Tween.Run(0.1f, _ => { }).InRealTime().WithKey("key").OnComplete(() => done.Add("killed"));
        Tween.KillAll("key");
        // Game time stands still from here, so the first tween cannot reach its end however long
        // the test runs.
        Time.Scale = 0;
        RunFor(1);
        Assert.Equal(["real"], done);
    }
}
