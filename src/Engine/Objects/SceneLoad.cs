namespace Tidemoor.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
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
}
