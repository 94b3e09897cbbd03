using Newtonsoft.Json;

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
        // Cleared first, since the callback may open the next alert.
        var callback = alertCallback;
        alertCallback = null;
        callback?.Invoke(button);
    }

    public static void ShowRatePopup(string title, string message, string rateButton, string cancelButton) =>
        ShowSystemAlert(title, message, rateButton, cancelButton, callback: OnRateDialogClicked);

    public static void OnRateDialogClicked(int button)
    {
        if (button == 0)
            StoreUtils.OpenStore(Global.AppID);
    }

    public static void ShowToast(string message) => Plugin.ShowToast(message);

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

    // Android asks no permission for notifications and keeps no badge on the app's icon.
    public static void RegisterNotifications() { }

    public static void ClearAppBadge() { }

    public static void SetFacebookUserId(string id) => Plugin.SetFacebookUserId(id);

    public static void SetFacebookUserProperty(string name, string value) =>
        Plugin.SetFacebookUserProperty(name, value);

    public static void SetFacebookUserProperties(IEnumerable<KeyValuePair<string, string>> properties) =>
        Plugin.SetFacebookUserProperties(ToJsonString(properties));

    public static string ToJsonString(IEnumerable<KeyValuePair<string, string>> entries)
    {
        var members = entries.Select(entry =>
            $"{JsonConvert.ToString(entry.Key)} : {JsonConvert.ToString(entry.Value ?? "")}"
        );
        return "{" + string.Join(", ", members) + "}";
    }
}
