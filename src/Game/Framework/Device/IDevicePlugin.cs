namespace Vorle;

/// <summary>What the game asks of the device it runs on. The game reaches it through facades such as <see cref="Utils"/>.</summary>
public interface IDevicePlugin
{
    SystemLanguage Language { get; }

    /// <summary>Degrees by which the screen is turned from its natural position.</summary>
    int DisplayRotation { get; }

    bool IsTablet();

    string ScreenType();

    int GetAppVersionCode();

    string GetAppVersionName();

    string GetDocumentDirectory();

    string GetTemporaryDirectory();

    string GetAdvertisingId();

    string GetParameterDeeplink();

    /// <summary>The answer comes later, as the host message "dialog:" followed by the button's index: 0, 1 or 2.</summary>
    void ShowAlertDialog(string title, string message, string? okButton, string? cancelButton, string? moreButton);

    void ShowRatePopup(string title, string message, string rate, string cancel);

    void ShowToast(string message);

    void FinishActivity();

    void MoveTaskToBack();

    bool IsAppInstalled(string identifier);

    void OpenApp(string identifier);

    void OpenFacebook(string pageId);

    void OpenTwitter(string username);

    void OpenDeveloperStore(string id);

    void SetConsentStatus(int status);

    void SetFacebookUserId(string id);

    void SetFacebookUserProperty(string name, string value);

    void SetFacebookUserProperties(string json);

    void Vibrate(long milliseconds, int? amplitude);

    /// <summary>Opens the system's share chooser.</summary>
    void Chooser(string message, string? imagePath);
}
