using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>The real game in a folder of its own: call <c>Game.Boot()</c>. </summary>
public abstract class GameTest : CleanLogTest
{
    protected GameTest() => Game.Logged = Hear;

    protected GameRun Game { get; } = new();

    protected ScriptedPointer Pointer => Game.Pointer;

    /// <summary>The names of the analytics events raised so far, in order.</summary>
    protected IEnumerable<string> Events =>
        Lines
            .Select(line => line.Split("Analytics.LogEvent</color>: ("))
            .Where(parts => parts.Length > 1)
            .Select(parts => parts[1].Split(',')[0]);

    public override void Dispose()
    {
        Game.Dispose();
        base.Dispose();
    }
}
