/*
 * Checks buttons that act after a rewarded video, and the colour index of the pool's boost effect.
 * A button is shown on a canvas of its own with a callback that counts, so a test can compare how
 * often it acted with how many videos were asked for.
 */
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
        // The third tap acts at once: the actions rise to 2 while the placements stay at the two
        // videos shown before.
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

    [Theory]
    [InlineData(2.5f, 2.5f)]
    [InlineData(4, 4)] // on the last colour, which is the first again
    [InlineData(4.5f, 0.5f)]
    [InlineData(9, 5)] // one turn back only
    [InlineData(-1, 3)]
    public void ThePoolsColourGoesBackOneTurnOfTheRingWhenItPassesAnEnd(float set, float index)
    {
        // The fifth colour repeats the first, so one turn is 4 long, not 5: 4.5 becomes 0.5 and -1
        // becomes 3.
        var pool = new BoostPoolEffect { colors = new Color[5] };
        pool.Index = set;
        Assert.Equal(index, pool.Index);
    }

    /// <summary>
    /// The type and callback are set before the button enters the scene, and the step lets it come
    /// up before it is tapped.
    /// </summary>
    AdsButton Show(AdsButton button)
    {
        (button.adType, button.onClick) = (Mediation.VideoHandler.Type.rocket_30, () => actions++);
        Scenes.Add(Kit.ScreenCanvas("Offer", 50, Kit.VideoButton(button)));
        Game.Step();
        return button;
    }
}
