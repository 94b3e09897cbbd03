namespace Tidemoor.Engine;

/// <summary>Keeps the back key from the rest of the game while it is enabled. Of several, the newest gets it.</summary>
public sealed class BackKeyCatcher(Action pressed) : Component
{
    static readonly List<Action> catchers = [];

    static BackKeyCatcher() => Statics.OnReset(catchers.Clear);

    internal static bool Catch()
    {
        if (catchers.Count == 0)
            return false;
        Log.Guard(catchers[^1], "The back key");
        return true;
    }

    protected override void OnEnabled() => catchers.Add(pressed);

    protected override void OnDisabled() => catchers.Remove(pressed);
}
