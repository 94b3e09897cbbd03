namespace Vorle;

/// <summary>Shares a message and a picture.</summary>
public static class Twitter
{
    public enum ServiceType
    {
        Twitter,
        Weibo,
    }

    /// <summary>The system's chooser places itself, so the position is not passed on.</summary>
    public static void Tweet(ServiceType serviceType, string message, string? imagePath, float x = 0, float y = 0) =>
        TwitterAndroid.tweet(serviceType, message, imagePath);
}
