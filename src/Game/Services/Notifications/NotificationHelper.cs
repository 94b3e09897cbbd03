namespace Tidemoor.Services;

/// <summary>The moments at which reminders would be set and cleared. This game sends none.</summary>
public static class NotificationHelper
{
    public const int DAILY_REMINDER = 1;
    public const int DAILY_REMINDER_2 = 2;
    public const string NotificationMsg1 = "Your limes are thirsty. Let's give them some water!";
    public const string NotificationMsg2 = "What a busy day! It's time to RELAX!";
    public const string NotificationMsg3 = "The puzzle is not challenging enough? Tap to discover more";

    public static void Register() { }

    public static void ScheduleNotifications() { }

    public static void ClearNotifications() { }

    public static void ClearNotification(int id) { }
}
