namespace Tidemoor.Workshop;

/// <summary>Shortcuts through offers and videos, for pictures and tests.</summary>
public static class OfferSetup
{
    /// <summary>Plays on until the experience or the speed offer can be tapped, and returns it.</summary>
    public static VideoX2Offer AwaitOffer(this GameRun game)
    {
        var panel = Menu.Instance.rightPanel;
        game.RunUntil(() => panel.videoX2Xp.Clickable || panel.videoX2Speed.Clickable, limitSeconds: 90, "an offer");
        return panel.videoX2Xp.Clickable ? panel.videoX2Xp : panel.videoX2Speed;
    }

    /// <summary>Sits through the video that has just been asked for.</summary>
    public static void WatchVideo(this GameRun game)
    {
        if (!Mediation.IsAdShowing)
            throw new InvalidOperationException("No video has begun.");
        game.RunUntil(() => !Mediation.IsAdShowing, limitSeconds: 10, "the end of the video");
        game.Step(5);
    }
}
