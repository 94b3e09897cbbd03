/*
 * Asks a watch to end the game and waits for the exit code it hands to its callback: 0 once the
 * game has saved, or the requested code when the grace runs out first.
 */
using Tidemoor.Desktop;

namespace Tidemoor.Tests;

public sealed class EndingWatchTests
{
    static readonly TimeSpan grace = TimeSpan.FromMilliseconds(200);

    /// <summary>A save held by something that never comes would otherwise keep the process for good.</summary>
    [Theory]
    [InlineData(false, 143)]
    [InlineData(true, 0)]
    public async Task AGameAskedToEndEndsWithinTheGraceOnceItHasSavedOrWhetherOrNot(bool saves, int code)
    {
        var ended = new TaskCompletionSource<int>();
        var said = new StringWriter();
        var watch = new EndingWatch(grace, ended.SetResult, said);

        watch.Asked(143);
        // A second request must not replace the first one's 143.
        watch.Asked(130);
        if (saves)
            watch.Saved();

        // Fails with a timeout instead of hanging if the callback never comes.
        Assert.Equal(code, await ended.Task.WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.Equal(
            saves
                ? ""
                : "The game did not finish saving within 0.2 seconds of being asked to end, so it ends without waiting for it.\n",
            said.ToString()
        );
    }
}
