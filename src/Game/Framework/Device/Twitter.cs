namespace Vorle;

/// <summary>Shares a message and a picture.</summary>
public static class Twitter
{
    public enum ServiceType
    {
        Twitter,
        Weibo,
    }

    /// <summary>The system's chooser picks the service and places itself, so only the message and picture reach it.</summary>
    public static void Tweet(ServiceType serviceType, string message, string? imagePath, float x = 0, float y = 0) =>
        Utils.Plugin.Chooser(message, imagePath);
}
