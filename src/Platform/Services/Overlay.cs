using Tidemoor.Content;

namespace Tidemoor.Platform;

/// <summary>
/// A stand-in's screen, where a phone would put one of its own over the game. It takes every press and the back key,
/// outlives scenes, and runs on real time while the game goes on beneath it.
/// </summary>
public abstract class Overlay : Component
{
    const int AboveTheGame = 800;
    const float FadeSeconds = 0.18f;

    readonly AlphaGroup fade = new() { Alpha = 0 };

    protected bool Closing { get; private set; }

    /// <summary>What the back key does.</summary>
    protected abstract void Leave();

    protected void Open(params IEnumerable<SceneObject> content)
    {
        Scenes.Keep(
            Kit.ScreenCanvas(GetType().Name, AboveTheGame, content).With(this, fade, new BackKeyCatcher(Leave))
        );
        fade.FadeTo(1, FadeSeconds).InRealTime();
    }

    /// <summary>Only the first call counts, so that a second press during the fade cannot answer twice.</summary>
    protected void Close(Action then)
    {
        if (Closing)
            return;
        Closing = true;
        Owner.KillTweens();
        fade.FadeTo(0, FadeSeconds)
            .InRealTime()
            .OnComplete(() =>
            {
                then();
                // The answer reaches the game through this queue, a step each frame. A press that got through before it
                // could start another video, and forfeit the reward that is still on its way.
                if (MainThreadExecutor.Instance is { } queue)
                    queue.Queue(Owner.Destroy);
                else
                    Owner.Destroy();
            });
    }
}
