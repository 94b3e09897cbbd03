/*
 * Passes events to the app backend once the service bundle has it ready. Until then Ready is false
 * and the hub skips this provider; its report also counts towards the hub's own completion.
 * LogEvent rewrites the name and merges value and data into one parameter list.
 */
namespace Vorle;

/// <summary>The provider for the app backend, which the service bundle starts.</summary>
public sealed class FirebaseAnalytics : AbstractAnalytics
{
    bool _ready;

    static IAppBackend Service => Host.Get<IAppBackend>();

    public override bool Ready => _ready;
    public override string Name => nameof(FirebaseAnalytics);

    /// <summary>Waits, without a limit, for the service bundle to have the backend ready.</summary>
    public override void Initialize(Action<AbstractAnalytics>? onComplete) =>
        Executor.Instance.WaitUntil(
            () => SDKBundleManager.Instance is { FirebaseHandlerInitialized: true },
            () =>
            {
                Logger.Log<FirebaseAnalytics>("Initialized");
                // Set before the callback, because the hub may log an event from inside it when
                // this is the last provider to report.
                _ready = true;
                onComplete?.Invoke(this);
            }
        );

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data)
    {
        // "Played 30 mins" becomes "played_30_mins"; characters other than spaces are only
        // lowercased.
        name = Firebasify(name);
        List<BackendParameter> parameters = [];
        if (value is { } number)
            parameters.Add(new(IAppBackend.ValueParameter, (double)number));
        foreach (var (key, text) in data ?? [])
            parameters.Add(new(key, text));

        // Null and empty data both end here when there is no value, and the event goes out by name
        // alone.
        if (parameters.Count == 0)
        {
            Service.LogEvent(name);
            return;
        }
        Service.LogEvent(name, parameters);
        Logger.Log<FirebaseAnalytics>("{0}", name);
    }

    static string Firebasify(string name) => name.Replace(' ', '_').ToLowerInvariant();
}
