using Tidemoor.Content;

namespace Tidemoor.Platform;

/// <summary>
/// One run of the game, from start to quit: the place where content and stand-ins are put together. The desktop
/// program, the workshop and the tests all drive the game through it.
/// </summary>
public sealed class GameHost : IDisposable
{
    public GameHost(GameOptions options)
    {
        Options = options;
        Statics.Reset();
        Time.Clock = options.Clock;
        Chance.Seed(options.Seed);
        ProvideStandIns();
        GameContent.Register();
        options.Prepare?.Invoke();
        Scenes.Load(GameContent.FirstScene);
    }

    public GameOptions Options { get; }

    public void Step(float realDelta, Action? draw = null)
    {
        (Options.Clock as ManualClock)?.Advance(realDelta);
        World.Step(realDelta, draw);
    }

    /// <inheritdoc cref="World.Pause"/>
    public void Pause(bool atLastFrameTime = false) => World.Pause(atLastFrameTime);

    public void Resume() => World.Resume();

    /// <summary>Quits in an orderly way.</summary>
    public void Dispose() => World.Quit();

    void ProvideStandIns()
    {
        Host.Provide<IDevicePlugin>(new DesktopDevice(Options));
    }
}
