namespace Tidemoor.Services;

/// <summary>Reminders that the device shows while the game is closed.</summary>
public static class Notifications
{
    const string Title = "Vantle Crisp";

    public enum Repeat
    {
        None,
        Minute,
        Hour,
        Day,
        Week,
        Year,
    }

    /// <summary>Local notifications need no registration.</summary>
    public static void Register(bool forRemote) { }

    /// <param name="repeat">Not honoured by the device plug-in: every notification is shown once.</param>
    public static void Schedule(int code, long seconds, string message, Repeat repeat = Repeat.None) =>
        NotificationAndroid.Schedule(code, (int)seconds, Title, message, "notification", "notification_large");

    public static void Clear(int code) => NotificationAndroid.Cancel(code);
}
