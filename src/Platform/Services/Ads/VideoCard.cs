namespace Tidemoor.Platform;

/// <summary>The five seconds that an ad lasts.</summary>
public static class VideoCard
{
    public const float Seconds = 5;

    public static void Show(bool rewarded, Action<bool> closed) => Later.Run(() => closed(true), Seconds);
}
