namespace Tidemoor.Services;

/// <summary>The door to the device's notifications.</summary>
public static class NotificationAndroid
{
    /// <summary>The plug-in's class on a phone; the desktop's device services stand in for it here.</summary>
    public const string JavaClassName = "com.kestrelon.vorle.notification.Notification";

    public static void Schedule(
        int code,
        int seconds,
        string title,
        string message,
        string iconName,
        string largeIconName
    ) => Host.Get<IDeviceServices>().ScheduleNotification(code, seconds, title, message, iconName, largeIconName);

    public static void Cancel(int code) => Host.Get<IDeviceServices>().CancelNotification(code);
}
