namespace Vorle;

/// <summary>The game's door to the device: alerts, toasts, versions and other apps.</summary>
public static class Utils
{
    static Action<int>? alertCallback;

    static Utils() => Statics.OnReset(() => alertCallback = null);

    public static string Idfa => Plugin.GetAdvertisingId();

    public static string VendorIdentifier => Plugin.GetAdvertisingId();

    internal static IDevicePlugin Plugin => Host.Get<IDevicePlugin>();

    /// <param name="callback">Gets the index of the button pressed. Only the latest alert is answered.</param>
    public static void ShowSystemAlert(
        string title,
        string message,
        string? okButton,
        string? cancelButton = null,
        string? moreButton = null,
        Action<int>? callback = null
    )
    {
        if (alertCallback is not null)
            Log.Error("Alert callback is not null");
        alertCallback = callback;
        Plugin.ShowAlertDialog(title, message, okButton, cancelButton, moreButton);
    }

    public static void OnNativeDialogClicked(int button)
    {
        if (alertCallback is null)
            return;
        alertCallback(button);
        alertCallback = null;
    }

    public static void ShowRatePopup(string title, string message, string rateButton, string cancelButton) =>
        ShowSystemAlert(title, message, rateButton, cancelButton, callback: OnRateDialogClicked);

    public static void OnRateDialogClicked(int button)
    {
        if (button == 0)
            StoreUtils.OpenStore(Global.AppID);
    }

    public static void ShowToast(string message) => Plugin.ShowToast(message);

    /// <summary>Nothing to do on this make of phone, which needs no leave to show notifications.</summary>
    public static void RegisterNotifications() { }

    /// <summary>Nothing to do on this make of phone, whose launcher keeps no count on the game's icon.</summary>
    public static void ClearAppBadge() { }

    public static void FinishActivity() => Plugin.FinishActivity();

    public static void MoveActivityToBack() => Plugin.MoveTaskToBack();

    public static int GetAppVersionCode() => Plugin.GetAppVersionCode();

    public static string GetAppVersionName() => Plugin.GetAppVersionName();

    public static string GetParameterDeeplink() => Plugin.GetParameterDeeplink();

    public static bool IsAppInstalled(string identifier) => Plugin.IsAppInstalled(identifier);

    public static void OpenApp(string identifier) => Plugin.OpenApp(identifier);

    public static void OpenFacebook(string pageId) => Plugin.OpenFacebook(pageId);

    public static void OpenFacebookPage(string pageId) => Plugin.OpenFacebook(pageId);

    public static void OpenTwitter(string username) => Plugin.OpenTwitter(username);

    public static void OpenDeveloperStore(string id) => Plugin.OpenDeveloperStore(id);

    public static void SetConsentStatus(int status) => Plugin.SetConsentStatus(status);

    public static void SetFacebookUserId(string id) => Plugin.SetFacebookUserId(id);

    public static void SetFacebookUserProperty(string name, string value) =>
        Plugin.SetFacebookUserProperty(name, value);

    public static void SetFacebookUserProperties(IEnumerable<KeyValuePair<string, string>> properties) =>
        Plugin.SetFacebookUserProperties(ToJsonString(properties));

    /// <summary>
    /// The entries as a JSON object, in their order. Keys and values are written as they are, without escaping: the
    /// text is for the log and the social plug-in, which take it as it stands.
    /// </summary>
    public static string ToJsonString(IEnumerable<KeyValuePair<string, string>> entries)
    {
        var members = entries.Select(entry => $"\"{entry.Key}\" : \"{entry.Value}\"");
        return "{" + string.Join(", ", members) + "}";
    }
}
