using Tidemoor.Platform;

namespace Tidemoor.Tests;

/// <summary>A fresh, empty world on a manual clock. An error line that the test did not take fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float Frame = 1f / 60;

    readonly List<string> errors = [];

    protected WorldTest()
    {
        ResetWorld();
        // The size outlives a restart, so an earlier test may have left its own.
        Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
    }

    protected ManualClock Clock { get; } = new();

    /// <summary>The documents folder.</summary>
    protected TempFolder Folder { get; } = new();

    public virtual void Dispose()
    {
        Folder.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(5)));
    }

    /// <summary>Puts a component on a new live object.</summary>
    protected static T Spawn<T>(T component)
        where T : Component
    {
        Scenes.Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    /// <summary>Starts again as a new process would, with the same clock and folder.</summary>
    protected void ResetWorld()
    {
        Statics.Reset();
        Time.Clock = Clock;
        Host.Provide<ISettingsStore>(new MemorySettingsStore());
        Host.Provide<IDevicePlugin>(new DesktopDevice(new GameOptions { DataDir = Folder.Path }));
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error)
                errors.Add(line);
        };
    }

    protected void Step(int frames = 1, float delta = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(delta);
            World.Step(delta);
        }
    }

    protected void RunFor(double seconds) => Step((int)Math.Round(seconds / Frame));

    /// <summary>The error lines logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
