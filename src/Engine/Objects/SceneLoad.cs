namespace Tidemoor.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while a loaded scene waits for <see cref="AllowOpen"/>.</summary>
    public const float ReadyProgress = 0.9f;

    readonly Task preloading;

    internal SceneLoad(string name, Action? preload)
    {
        Name = name;
        preloading = preload is null ? Task.CompletedTask : Task.Run(() => Log.Guard(preload, $"Loading {name}"));
    }

    public string Name { get; }
    public bool AllowOpen { get; set; }
    public bool IsReady => preloading.IsCompleted;
    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1
        : IsReady ? ReadyProgress
        : 0;
}
