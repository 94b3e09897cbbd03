namespace Vorle;

/// <summary>Flags that last for one run of the game.</summary>
public static class SessionSettings
{
    public static bool AppPausedByAds;

    static SessionSettings() => Statics.OnReset(() => AppPausedByAds = false);

    /// <summary>Gives its value at the first use, and the opposite ever after.</summary>
    public sealed class Trigger(bool first)
    {
        bool used;

        public bool Use()
        {
            var value = first != used;
            used = true;
            return value;
        }
    }
}
