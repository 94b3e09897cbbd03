using System.ComponentModel;
using System.Diagnostics;

namespace Tidemoor.Platform;

/// <summary>Opens web pages in the browser. A desktop has no app store or reminders, so those are logged.</summary>
public sealed class DesktopDeviceServices : IDeviceServices
{
    public void OpenUrl(string address)
    {
        // The shell would run a program or open a file just as readily.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not opened, as it is no web address: {LogText.Quote(address)}");
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could open {LogText.Quote(uri.AbsoluteUri)}: {LogText.Quote(failure.Message)}");
        }
    }

    public void OpenStore(string appId) => Log.Info($"Store page: {appId}");

    public void OpenAppOrInGameStore(string appId) => Log.Info($"App or store page: {appId}");

    public void ScheduleNotification(
        int code,
        int seconds,
        string title,
        string message,
        string icon,
        string largeIcon
    ) => Log.Info($"Notification {code} in {seconds} s: {title}: {message}");

    public void CancelNotification(int code) => Log.Info($"Notification {code} cancelled");
}
