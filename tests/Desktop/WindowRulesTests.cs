/*
 * Checks the window's layout, the parsing of its size and the detection of a sleep on plain
 * values, without opening a window.
 */
using Tidemoor.Desktop;

namespace Tidemoor.Tests;

public sealed class WindowRulesTests
{
    /// <summary>
    /// At 1920x1080 the game is 1080 * 3 / 4 = 810 wide, which leaves (1920 - 810) / 2 = 555 on the
    /// left.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 540)]
    [InlineData(720, 960, 0, 720)]
    [InlineData(1920, 1080, 555, 810)]
    public void TheGameIsCenteredInAWindowWiderThanThreeToFour(int width, int height, int left, int gameWidth)
    {
        var layout = new WindowLayout(width, height);
        Assert.Equal((left, gameWidth), (layout.Left, layout.GameWidth));
        // The window counts y from the top, the game from the bottom.
        Assert.Equal(new Vector2(0, height), layout.ToGame(new Vector2(left, 0)));
    }

    [Theory]
    [InlineData("540")]
    [InlineData("0x960")]
    [InlineData("-540x960")]
    [InlineData("540x99999999999")]
    public void ASizeThatMakesNoSenseIsRefused(string text) => Assert.Null(PixelSize.Parse(text));

    [Theory]
    [InlineData(59, false)]
    [InlineData(61, true)]
    public void AGapOfAMinuteOnTheWallClockIsASleep(double seconds, bool slept)
    {
        var wall = new ManualClock();
        var clock = new FrameClock(wall);
        wall.Advance(seconds);
        // No time passes before the second tick, so a sleep is reported only once.
        Assert.Equal([slept, false], [clock.Tick().Slept, clock.Tick().Slept]);
    }
}
