namespace Vorle;

/// <summary>Shares through the system's chooser, in which the player picks the service.</summary>
public static class TwitterAndroid
{
    public static void tweet(Twitter.ServiceType serviceType, string message, string? imagePath) =>
        Utils.Plugin.Chooser(message, imagePath);
}
