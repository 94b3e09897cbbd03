namespace Vorle;

/// <summary>The identity of the published game.</summary>
public static class Global
{
    public const string AppID = "com.kestrelon.idletidemoor";
    public const bool AbTest = false;
    public const int UserSegmentCount = 2;
    public const int DefaultSegment = 0;

    /// <summary>The game's store page. It is in no store, so the host is a reserved name that leads nowhere.</summary>
    public static string AppStoreLink => "https://store.example/store/apps/details?id=" + AppID;
}
