namespace Tidemoor.Engine;

/// <summary>
/// Lets a restart inside one process behave like a new process. A class with mutable static state registers its
/// clean-up in its static constructor: <c>static Foo() => Statics.OnReset(() => instance = null);</c>
/// </summary>
public static class Statics
{
    static readonly List<Action> cleanUps = [];

    public static void OnReset(Action cleanUp)
    {
        lock (cleanUps)
            cleanUps.Add(cleanUp);
    }

    /// <summary>Drops all static state. No component is told: the old world is simply gone.</summary>
    public static void Reset()
    {
        lock (cleanUps)
        {
            // By index, since a clean-up may be the first to touch another class, which then registers its own.
            for (var i = 0; i < cleanUps.Count; i++)
                cleanUps[i]();
        }
    }
}
