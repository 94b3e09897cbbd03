/*
 * Tracks one pending scene: while AllowOpen is false, each Scenes.Advance runs one queued preload;
 * once true, the scene opens and preloads still queued are skipped.
 */
namespace Tidemoor.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    readonly Queue<Action> preloads;

    internal SceneLoad(string name, Action[] preloads) => (Name, this.preloads) = (name, new(preloads));

    public string Name { get; }
    public bool AllowOpen { get; set; }
    public bool IsDone { get; internal set; }

    internal void PreloadNext()
    {
        if (preloads.TryDequeue(out var preload))
            preload();
    }
}
