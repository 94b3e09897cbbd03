namespace Tidemoor.Tests;

/// <summary>A test that fails by any error line which it did not take.</summary>
public abstract class CleanLogTest : IDisposable
{
    readonly List<string> errors = [];

    // The size outlives a restart, so an earlier test may have left its own.
    protected CleanLogTest() => Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>Everything logged so far.</summary>
    protected List<string> Lines { get; } = [];

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(5)));
    }

    protected void Hear(LogLevel level, string line)
    {
        Lines.Add(line);
        if (level == LogLevel.Error)
            errors.Add(line);
    }

    /// <summary>The error lines logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
