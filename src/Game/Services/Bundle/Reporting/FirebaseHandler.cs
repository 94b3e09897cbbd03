/*
 * Brings up the app backend and holds back events and consent until it is ready. Construction
 * begins the dependency check, and Run follows it to the end, calls BecomeReady, then fetches the
 * remote values and tells the callback. fireBaseReady decides the path of each call: before it is
 * set, LogEvent buffers and SetAnalyticsConsent only remembers its choice; afterwards both go
 * straight to the backend. If the dependencies are unavailable it is never set, and FetchComplete
 * is not called.
 */
using System.Globalization;

namespace SDKBundle;

/// <summary>Told when a fetch of the backend's remote values is over.</summary>
public interface IFirebaseCallbacks
{
    void FetchComplete();
}

/// <summary>Starts the app backend, applies consent to it, and keeps the events that come before it is ready.</summary>
public sealed class FirebaseHandler
{
    readonly List<(string Name, Dictionary<string, object>? Parameters)> storedEvent = [];
    /// <summary>
    /// A snapshot taken at construction, so GDPRManager must exist by then. It is applied only if
    /// no SetAnalyticsConsent call arrives before readiness; a later choice goes through that
    /// method.
    /// </summary>
    readonly bool analyticsAccepted = SDKBundleManager.Live.gdprManager.AcceptedAnalytics();
    /// <summary>
    /// The check starts with the object, not with Run, which only waits for its result.
    /// </summary>
    readonly Task<BackendStatus> check = Backend.CheckDependencies();
    IFirebaseCallbacks? callbacks;
    bool fireBaseReady;

    /// <summary>The consent call that arrived before readiness, if any, and the last choice it was given.</summary>
    ConsentBeforeInit? lateDelegate;
    /// <summary>
    /// The last call wins: true followed by false before readiness applies only false.
    /// </summary>
    bool lateConsent;

    public delegate void ConsentBeforeInit(bool consent);

    static IAppBackend Backend => Host.Get<IAppBackend>();

    /// <summary>Only doubles and 64-bit integers stay numbers; everything else is sent as its text.</summary>
    public static BackendParameter[]? GetFirebaseParameter(Dictionary<string, object>? parameters) =>
        parameters
            ?.Select(entry => new BackendParameter(
                entry.Key,
                entry.Value is double or long
                    ? entry.Value
                    : Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? ""
            ))
            .ToArray();

    public bool FirebaseReady() => fireBaseReady;

    public void SetCallback(IFirebaseCallbacks target) => callbacks = target;

    public void SetAnalyticsConsent(bool consent)
    {
        SDKBundleLogs.Debug($"[Consent Firebase] SetAnalyticsCollectionEnabled ? {consent}");
        SDKBundleLogs.Debug($"[Consent Firebase] Firebase Ready ? {fireBaseReady}");
        SDKBundleLogs.Debug($"[Consent Firebase] Firebase Crashlytics ? {consent}");
        if (!fireBaseReady)
        {
            (lateDelegate, lateConsent) = (SetAnalyticsConsent, consent);
            return;
        }
        Backend.CollectsAnalytics = Backend.CollectsCrashReports = consent;
        SDKBundleLogs.Debug(
            $"[Consent Firebase] New Firebase Crashlytics after consent ? {Backend.CollectsCrashReports}"
        );
    }

    public void LogEvent(string name, Dictionary<string, object>? parameters)
    {
        if (fireBaseReady)
        {
            // Conversion makes the integer 1 the text "1", while the double 2.5 stays a number. A
            // null value becomes empty text, and null parameters stay null. Text is formatted with
            // the invariant culture, so the decimal mark does not depend on the device.
            Backend.LogEvent(name, GetFirebaseParameter(parameters));
            SDKBundleLogs.Debug(
                $"[Firebase][Analytics] Firebase -> TrackEvent {name}{SDKBundleLogs.Describe(parameters)}"
            );
        }
        else if (SDKBundleManager.Live.gdprManager.AcceptedAnalytics())
        {
            StoreEvent(name, parameters);
            SDKBundleLogs.Debug("[Consent Firebase] Store early event");
        }
        else
        {
            SDKBundleLogs.Debug("[Consent Firebase] GDPR Not accepted or analytics not validated. Not storing event");
        }
    }

    /// <summary>
    /// Appends without asking for consent; LogEvent makes that check before it calls this.
    /// </summary>
    public void StoreEvent(string name, Dictionary<string, object>? parameters) => storedEvent.Add((name, parameters));

    /// <summary>Walks a copy: while the backend is down, each event goes straight back into the buffer.</summary>
    public void TrackStoreEvents()
    {
        var events = storedEvent.ToArray();
        storedEvent.Clear();
        foreach (var (name, parameters) in events)
            LogEvent(name, parameters);
    }

    /// <summary>Follows the backend's start on the main thread. Every module must exist by now.</summary>
    internal IEnumerator<Wait> Run()
    {
        while (!check.IsCompleted)
            yield return Wait.Frame;
        // A check that failed or was cancelled counts as Unavailable, since reading its Result
        // would throw and end the routine.
        var status = check.IsCompletedSuccessfully ? check.Result : BackendStatus.Unavailable;
        if (status != BackendStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            yield break;
        }

        BecomeReady();
        var fetch = Backend.FetchRemoteValues();
        Backend.ResetRemoteSettings();
        // There is no time limit here: FetchComplete waits for as long as the fetch takes.
        yield return Wait.Until(() => fetch.IsCompleted);
        NotifyConfigFetched(fetch);
    }

    void BecomeReady()
    {
        // Must come first. Otherwise the late consent call below would only store itself again,
        // and TrackStoreEvents would put each event back in the buffer.
        fireBaseReady = true;
        var remoteConfig = SDKBundleManager.Live.remoteConfigManager;
        remoteConfig.SetSdkReady(true);
        remoteConfig.InitializeRemoteConfig();
        if (lateDelegate is { } late)
        {
            SDKBundleLogs.Debug("[Consent Firebase] Firebase init: Calling lateDelegate");
            late(lateConsent);
        }
        else
        {
            SDKBundleLogs.Debug($"[Consent Firebase] Firebase init: GDPR/Analytics Accepted ? {analyticsAccepted}");
            Backend.CollectsAnalytics = analyticsAccepted;
            SDKBundleLogs.Debug($"[Firebase] Setting IsCrashlyticsCollectionEnabled at {analyticsAccepted}");
            Backend.CollectsCrashReports = analyticsAccepted;
        }
        // Replayed last, once the player's choice has been applied to the backend, so that the
        // early events fall under the right collection setting.
        TrackStoreEvents();
    }

    void NotifyConfigFetched(Task fetch)
    {
        // A faulted fetch carries an exception; a cancelled one has none and falls to the last
        // case.
        SDKBundleLogs.Debug(
            fetch switch
            {
                { IsCompletedSuccessfully: true } => "[RemoteConfig] Config fetch succeed",
                { Exception: { } failure } =>
                    $"[RemoteConfig] Config fetch failed with an exception : {failure.Message}",
                _ => "[RemoteConfig] Config fetch failed with an unhandled exception.",
            }
        );
        // Called after success and failure alike, so the receiver must not take it as proof that
        // new values arrived.
        callbacks?.FetchComplete();
    }
}
