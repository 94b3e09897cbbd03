/*
 * Keeps the tweens in one list, which Run advances in the order they were added. Killing only
 * marks a tween, and Run removes the marked ones after its loop, so a callback may add or kill
 * tweens during the walk.
 */
namespace Tidemoor.Engine;

static class TweenRunner
{
    static readonly List<Tween> tweens = [];

    static TweenRunner() => Statics.OnReset(tweens.Clear);

    public static Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public static void Run()
    {
        // The count is fixed first, so a tween added by a callback waits for the next run.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception exception)
            {
                // Ended here, a tween that throws neither stops the others nor throws again next
                // time.
                tweens[i].Kill();
                Log.Exception(exception, $"A tween of {tweens[i].Target}");
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public static void Kill(object targetOrKey)
    {
        foreach (var tween in tweens)
        {
            if (Matches(tween, targetOrKey))
                tween.Kill();
        }
    }

    /// <summary>Whether a tween that ends by itself is running on the object or on one of its components.</summary>
    public static bool Moves(SceneObject node)
    {
        foreach (var tween in tweens)
            if (
                tween.IsRunning
                && tween.Ends
                && (tween.Target == node || tween.Target is Component { Owner: var owner } && owner == node)
            )
                return true;
        return false;
    }

    /// <summary>
    /// Targets match by reference but keys by Equals, so an equal string will do as a key.
    /// </summary>
    static bool Matches(Tween tween, object targetOrKey) =>
        tween.Target == targetOrKey || targetOrKey.Equals(tween.Key);
}
