using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>The real game in a folder of its own: call <c>Game.Boot()</c>. An error line that the test did not take fails it.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest()
    {
        Game.Logged = (_, line) => Lines.Add(line);
        // The size outlives a restart, so an earlier test may have left its own.
        Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
    }

    protected GameRun Game { get; } = new();

    /// <summary>Everything logged so far.</summary>
    protected List<string> Lines { get; } = [];

    /// <summary>The names of the analytics events raised so far, in order.</summary>
    protected IEnumerable<string> Events =>
        Lines
            .Select(line => line.Split("Analytics.LogEvent</color>: ("))
            .Where(parts => parts.Length > 1)
            .Select(parts => parts[1].Split(',')[0]);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
        Assert.True(Game.Errors.Count == 0, string.Join('\n', Game.Errors.Take(5)));
    }

    /// <summary>The error lines logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. Game.Errors];
        Game.Errors.Clear();
        return taken;
    }
}
