using Tidemoor.Platform;

namespace Tidemoor.Tests;

/// <summary>A fresh, empty world on a manual clock. </summary>
public abstract class WorldTest : CleanLogTest
{
    protected const float Frame = 1f / 60;

    protected WorldTest() => ResetWorld();

    protected ScriptedPointer Pointer => field ??= new(() => Step());

    protected ManualClock Clock { get; } = new();

    /// <summary>The documents folder.</summary>
    protected TempFolder Folder { get; } = new();

    public override void Dispose()
    {
        Folder.Dispose();
        base.Dispose();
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
        Log.Written += Hear;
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
}
