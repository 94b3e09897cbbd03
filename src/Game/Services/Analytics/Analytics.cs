using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidemoor.Services;

/// <summary>
/// The single door through which the game reports what players do: starts the providers and fans each event out to
/// those in its mask.
/// </summary>
public static partial class Analytics
{
    [Flags]
    public enum ProviderFlags
    {
        None = 0,
        Facebook = 1,
        Firebase = 2,
        GameAnalytics = 4,
        Tenjin = 8,
        Appsflyer = 16,
        Tqu = 32,
        All = 255,
        AllButTenjin = All & ~Tenjin,
        TenjinAndAppsflyer = Tenjin | Appsflyer,
        AllButTenjinAndAppsflyer = All & ~TenjinAndAppsflyer,
    }

    const string EnrollFailedKey = "__ab_test_enroll_failed__";

    /// <summary>Most events are of no interest to the attribution services.</summary>
    const ProviderFlags Gameplay = ProviderFlags.AllButTenjinAndAppsflyer;

    static OrderedDictionary<ProviderFlags, AbstractAnalytics> Providers = NewProviders();
    static Action? initCompleteCallback;

    /// <summary>Ready reports received. Reports may come from other threads; each provider sends one.</summary>
    static int initializedCount;

    static Analytics() => Statics.OnReset(Reset);

    /// <summary>True once every provider has reported ready.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>A failed A/B enrolment waits to be reported; it survives restarts until it is.</summary>
    public static bool EnrollAbTestFailed
    {
        get => Settings.PrefsGetBool(EnrollFailedKey, false);
        set => Settings.PrefsSetBool(EnrollFailedKey, value);
    }

    /// <param name="update">Whether to count the play time of the tracked level.</param>
    /// <param name="callback">Runs once, on the thread of the last provider to report.</param>
    public static void Initialize(bool update, Action? callback)
    {
        if (IsInitialized)
        {
            Engine.Log.Error("Analytics already initialized");
            return;
        }
        BeginFirstSession();
        initCompleteCallback = callback;
        var names = string.Join(", ", Providers.Values.Select(provider => provider.Name));
        Log("Analytics.Initialize", "Initializing with {0} clients: {1}", Providers.Count, names);
        foreach (var provider in Providers.Values)
            provider.Initialize(OnInitialized);
        if (update)
            Executor.Instance.ScheduleRepeat(Update, 1, true);
    }

    public static AbstractAnalytics? GetProvider(ProviderFlags flag) => Providers.GetValueOrDefault(flag);

    public static TProvider? GetProvider<TProvider>()
        where TProvider : AbstractAnalytics
    {
        foreach (var provider in Providers.Values)
        {
            if (provider is TProvider match)
                return match;
        }
        return null;
    }

    /// <summary>Providers that are not ready miss the event; nothing is kept for later.</summary>
    public static void LogEvent(
        ProviderFlags mask,
        string name,
        float? value = null,
        Dictionary<string, string>? data = null
    )
    {
        Log("Analytics.LogEvent", "({0}, {1}, {2})", name, value, data == null ? "null" : Utils.ToJsonString(data));
        foreach (var (flag, provider) in Providers)
        {
            if ((flag & mask) == 0)
                continue;
            if (provider.Ready)
                provider.LogEvent(name, value, data);
            else
                Engine.Log.Error($"Analytics.LogEvent({name}). {provider.Name} is not ready");
        }
    }

    public static void LogEvent(string name, float? value = null, Dictionary<string, string>? data = null) =>
        LogEvent(ProviderFlags.All, name, value, data);

    public static void LogEvent(ProviderFlags mask, string name, string key, string value) =>
        LogEvent(mask, name, data: new() { [key] = value });

    public static void LogEvent(string name, string key, string value) => LogEvent(ProviderFlags.All, name, key, value);

    public static void GrantGdpr()
    {
        foreach (var provider in Providers.Values)
            provider.GrantGdpr();
    }

    public static void RevokeGdpr()
    {
        foreach (var provider in Providers.Values)
            provider.RevokeGdpr();
    }

    // No provider is told who the player is.
    public static void SetUserId(string id) { }

    public static void SetUserProperties(IReadOnlyDictionary<string, string> properties) { }

    internal static string Text(IFormattable? number) => number?.ToString(null, CultureInfo.InvariantCulture) ?? "";

    static void OnInitialized(AbstractAnalytics provider)
    {
        var count = ++initializedCount;
        Logger.ThreadLog(
            "<color=green>Analytics.OnInitialized: {0} initialized ({1}/{2})</color>",
            provider.Name,
            count,
            Providers.Count
        );
        if (count != Providers.Count)
            return;

        initCompleteCallback?.Invoke();
        initCompleteCallback = null;
        IsInitialized = true;
        Log("Analytics", "Complete Initialize!");
        if (EnrollAbTestFailed)
        {
            Log("Analytics", "join_panel_failed");
            LogEvent(Gameplay, "join_panel_failed");
            EnrollAbTestFailed = false;
        }
    }

    static OrderedDictionary<ProviderFlags, AbstractAnalytics> NewProviders() =>
        new()
        {
            [ProviderFlags.Facebook] = new FacebookAnalytics(),
            [ProviderFlags.Firebase] = new FirebaseAnalytics(),
            [ProviderFlags.GameAnalytics] = new GAAnalytics(),
            [ProviderFlags.Appsflyer] = new AppsflyerAnalytics(),
        };

    static void Log(string tag, string format, params object?[] args) =>
        Engine.Log.Info(Fill("<color=green>" + tag + "</color>: " + format, args));

    static void Error(string tag, string format, params object?[] args) =>
        Engine.Log.Info(Fill("<color=red>" + tag + "</color>: " + format, args));

    /// <summary>
    /// Puts the arguments in place of the placeholders {0}, {1} and so on of the text. A placeholder whose argument is
    /// missing, or null, prints as empty text; any other brace is the text's own. Each value is escaped as in every
    /// line of the log.
    /// </summary>
    static string Fill(string text, object?[] args) =>
        LogFormat.Fill(
            Placeholder()
                .Replace(
                    text.Replace("{", "{{").Replace("}", "}}"),
                    hole =>
                        int.TryParse(hole.Groups[1].ValueSpan, CultureInfo.InvariantCulture, out var index)
                        && index < args.Length
                            ? "{" + hole.Groups[1].Value + "}"
                            : ""
                ),
            args
        );

    [GeneratedRegex(@"\{\{([0-9]+)\}\}")]
    private static partial Regex Placeholder();

    static void Reset()
    {
        Providers = NewProviders();
        initializedCount = 0;
        initCompleteCallback = null;
        IsInitialized = false;
        lastResumeSeconds = 0;
        trackingLevel = null;
        levelPlayedTime = 0;
    }
}
