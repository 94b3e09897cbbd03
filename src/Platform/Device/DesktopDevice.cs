/*
 * Answers the game's questions about its device from GameOptions and the assembly's version, and
 * does on a desktop what a desktop can. GameHost creates it and registers it as the IDevicePlugin.
 * Alerts and toasts go to the SystemDialogs it owns, and an alert's answer comes back as a text
 * message to the scene's Bootstrap. Requests that need a phone, such as vibrating, go through Note
 * and only leave a log line.
 */
using System.Globalization;

namespace Tidemoor.Platform;

/// <summary>The device on a desktop: real folders, alerts drawn in the window, and a log line for what only a phone can do.</summary>
public sealed class DesktopDevice(GameOptions options) : IDevicePlugin
{
    readonly SystemDialogs dialogs = new();

    static Version Version => typeof(DesktopDevice).Assembly.GetName().Version!;

    public SystemLanguage Language => options.Language;

    public int DisplayRotation => 0;

    /// <summary>The language of a culture, as far as the game has texts for it.</summary>
    public static SystemLanguage LanguageOf(CultureInfo culture) =>
        culture.TwoLetterISOLanguageName switch
        {
            "zh" => SystemLanguage.ChineseSimplified,
            "en" => SystemLanguage.English,
            _ => SystemLanguage.Unknown,
        };

    public bool IsTablet() => false;

    public string ScreenType() => "desktop";

    /// <summary>
    /// Minor and build get two digits each: 1.2.3 gives 10203. Both must stay below 100, as 1.0.100
    /// and 1.1.0 would share the code 10100.
    /// </summary>
    public int GetAppVersionCode() => Version.Major * 10000 + Version.Minor * 100 + Version.Build;

    public string GetAppVersionName() => Version.ToString(3);

    /// <summary>
    /// Creates the folder if it is absent and leaves an existing one alone; FullName makes a
    /// relative DataDir absolute.
    /// </summary>
    public string GetDocumentDirectory() => Directory.CreateDirectory(options.DataDir).FullName;

    public string GetTemporaryDirectory() => Directory.CreateDirectory(Path.Combine(options.DataDir, "temp")).FullName;

    /// <summary>All zeros, as on a phone whose owner declines tracking.</summary>
    public string GetAdvertisingId() => Guid.Empty.ToString();

    public string GetParameterDeeplink() => "";

    /// <summary>
    /// The answer comes later, as a message: cancel sends "dialog:1". Bootstrap is looked up at the
    /// press, and without one the answer is dropped.
    /// </summary>
    public void ShowAlertDialog(
        string title,
        string message,
        string? okButton,
        string? cancelButton,
        string? moreButton
    ) =>
        dialogs.ShowAlert(
            title,
            message,
            okButton,
            cancelButton,
            moreButton,
            button => Scenes.Find<Bootstrap>()?.OnNativeMessage($"dialog:{button}")
        );

    public void ShowRatePopup(string title, string message, string rate, string cancel) =>
        ShowAlertDialog(title, message, rate, cancel, null);

    public void ShowToast(string message) => dialogs.ShowToast(message);

    public void FinishActivity() => World.RequestQuit();

    /// <summary>A desktop has no background to send the game to, so it exits.</summary>
    public void MoveTaskToBack() => FinishActivity();

    public bool IsAppInstalled(string identifier) => false;

    public void OpenApp(string identifier) => Note($"Open app {identifier}");

    public void OpenFacebook(string pageId) => Note($"Open page {pageId}");

    public void OpenTwitter(string username) => Note($"Open profile {username}");

    public void OpenDeveloperStore(string id) => Note($"Open developer page {id}");

    public void SetConsentStatus(int status) => Note($"Consent status {status}");

    public void SetFacebookUserId(string id) => Note("Social user id set");

    public void SetFacebookUserProperty(string name, string value) => Note($"Social user property {name} set");

    public void SetFacebookUserProperties(string json) => Note("Social user properties set");

    public void Vibrate(long milliseconds, int? amplitude) => Note($"Vibrate {milliseconds} ms");

    public void Chooser(string message, string? imagePath) => Note($"Share \"{message}\" {imagePath}");

    /// <summary>
    /// The text is passed as an argument, not as the format, so that braces in it are not read as
    /// placeholders.
    /// </summary>
    static void Note(string text) => Logger.Log("Device", "{0}", text);
}
