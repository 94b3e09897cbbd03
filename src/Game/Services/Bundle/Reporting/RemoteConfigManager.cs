/*
 * Sends default remote values to the backend and reads the active ones back. Defaults that come
 * before SetSdkReady(true) are gathered in default_settings, and InitializeRemoteConfig passes
 * them on once that flag is set; later ones go straight through. Activation and reads ignore the
 * flag and ask the FirebaseHandler instead, so the two kinds of readiness can differ.
 */
namespace SDKBundle;

/// <summary>The backend's remote values. The game has a remote configuration of its own and reads none of these.</summary>
public sealed class RemoteConfigManager(FirebaseHandler firebaseManager)
{
    bool sdkReady;
    Dictionary<string, object>? default_settings;

    static IAppBackend Backend => Host.Get<IAppBackend>();

    public void SetCallback(IFirebaseCallbacks target) => firebaseManager.SetCallback(target);

    public void SetSdkReady(bool value)
    {
        sdkReady = value;
        SDKBundleLogs.Log($"[RemoteConfig] SDK is initialized : {value}", SDKBundleLogs.LogLevel.INFO);
    }

    /// <summary>Hands over the defaults that came before the backend was ready.</summary>
    public void InitializeRemoteConfig()
    {
        if (!sdkReady)
            SDKBundleLogs.Debug("[RemoteConfig] No SDK set or SDK not initialized");
        else if (default_settings is null)
            SDKBundleLogs.Debug("[RemoteConfig] SetDefaultsConfig already called");
        else
        {
            SDKBundleLogs.Debug("[RemoteConfig] SDK set default not called because it was not ready");
            // The gathered defaults are kept after sending, so a second call sends the same
            // dictionary again.
            Backend.SetRemoteDefaults(default_settings);
        }
    }

    public void SetDefaultConfig(IReadOnlyDictionary<string, object> defaults)
    {
        if (sdkReady)
        {
            Backend.SetRemoteDefaults(defaults);
            SDKBundleLogs.Debug("[RemoteConfig] SetDefaultConfig -> Remote Config initialized");
            return;
        }
        // Early calls merge by name and the last value wins: {a: 1} followed by {a: 2, b: 3}
        // leaves {a: 2, b: 3} to send.
        default_settings ??= [];
        foreach (var (name, value) in defaults)
            default_settings[name] = value;
        SDKBundleLogs.Debug("[RemoteConfig] SetDefaultsConfig -> Remote Config not initialized yet");
    }

    public void ActivateConfig()
    {
        if (firebaseManager.FirebaseReady())
            Backend.ActivateRemoteValues();
    }

    public string GetConfigElement(string key) => firebaseManager.FirebaseReady() ? Backend.GetRemoteValue(key) : "";
}
