namespace Vorle;

/// <summary>The host provides these only when it was asked for the developer tools. Without them, none is built.</summary>
public sealed class DeveloperSettings
{
    const string MockAdsKey = "developer-mock-ads";

    public static bool ToolsEnabled => Host.Find<DeveloperSettings>() is not null;

    /// <summary>Whether the next start takes the mock ad client. A player's start never does, whatever is stored.</summary>
    public static bool UseMockAds
    {
        get => ToolsEnabled && Prefs.GetInt(MockAdsKey) != 0;
        set => Prefs.SetInt(MockAdsKey, value ? 1 : 0);
    }
}
