namespace Tidemoor.Services;

/// <summary>The device's pages and reminders: what takes the player out of the game or calls them back.</summary>
public interface IDeviceServices
{
    /// <summary>Only http and https addresses are ever opened.</summary>
    void OpenUrl(string address);

    void OpenStore(string appId);
    void OpenAppOrInGameStore(string appId);
    void ScheduleNotification(int code, int seconds, string title, string message, string icon, string largeIcon);
    void CancelNotification(int code);
}
