namespace Vorle;

/// <summary>The host provides these only when it was asked for the developer tools. Without them, none is built.</summary>
public sealed class DeveloperSettings
{
    public static bool ToolsEnabled => Host.Find<DeveloperSettings>() is not null;
}
