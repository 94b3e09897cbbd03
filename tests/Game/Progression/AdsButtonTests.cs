using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class AdsButtonTests : OfferTest
{
    int actions;

    [Fact]
    public void ItActsOnlyAfterAWatchedVideoOrAtOnceWhileTheSpeedBoostRuns()
    {
        Boot();
        var button = Show(new ButtonAdsBoostSpeed());

        Pointer.Tap(button);
        LeaveVideo();
        Assert.Equal(0, actions);

        Pointer.Tap(button);
        ExpectAbandonedVideo();
        Game.WatchVideo();
        Assert.Equal(1, actions);

        Boosts.videoSpeed.Activate();
        Pointer.Tap(button);
        Assert.Equal((2, 2), (actions, Placements.Length));
    }

    [Fact]
    public void ItIsDeadWhileThereIsNoVideo()
    {
        var videos = BootWithScarceVideos();
        var button = Show(new AdsButton());

        videos.SetAvailable(false);
        Pointer.TryTap(button.Owner);
        Assert.Empty(Placements);
        Assert.Same(button.disableSprite, button.image.Sprite);

        videos.SetAvailable(true);
        Pointer.Tap(button);
        Assert.Equal(["rocket_30"], Placements);
    }

    AdsButton Show(AdsButton button)
    {
        (button.adType, button.onClick) = (Mediation.VideoHandler.Type.rocket_30, () => actions++);
        Scenes.Add(Kit.ScreenCanvas("Offer", 50, Kit.VideoButton(button)));
        Game.Step();
        return button;
    }
}
