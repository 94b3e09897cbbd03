/*
 * Plays rewarded videos and interstitials on the simulated video card inside a booted game.
 * Callbacks and buttons write words into one shared list, so a single comparison checks both what
 * happened and in which order. Taps go through the scripted pointer, which lets the tests show
 * what the card blocks while it is up.
 */
using Tidemoor.Content;
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class VideoCardTests : GameTest
{
    readonly List<string> heard = [];

    public VideoCardTests()
    {
        Game.Boot();
    }

    [Theory]
    [InlineData(false, "closed paid")]
    [InlineData(true, "closed")]
    public void AVideoPaysOnlyIfWatchedToTheEndAndAnotherFollows(bool leaveEarly, string expected)
    {
        // A tap that got past the card would leave "pressed through" in the list, which must still
        // be empty near the end.
        var beneath = Kit.BuyButton(Kit.Plain("Beneath"), () => heard.Add("pressed through"));
        Scenes.Add(Kit.ScreenCanvas("Game", PopupLayer.SortingOrder, beneath));
        // The video has to run to its end even while game time stands still.
        Time.Scale = 0;

        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.xp, () => heard.Add("paid"), () => heard.Add("closed"));
        Pointer.Tap(ScriptedPointer.PlaceOf(beneath));
        // Stops 0.4 seconds short of the end, so the later run of one second passes it by 0.6.
        Game.RunFor(VideoCard.Seconds - 0.4);
        Assert.Empty(heard);
        Assert.False(Mediation.IsRewardedAvailable);
        // The card's reports reach the game while it is still up, and the bundle hears them as well as the facade.
        Assert.Contains("ad_xp_started", Events);
        Assert.Contains(Lines, line => line.EndsWith("callback: RewardedVideoAdStartedEvent."));
        if (leaveEarly)
            Pointer.Tap(VideoCard.LeaveButtonName);
        Game.RunFor(1);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(Mediation.IsAdShowing);
        Assert.True(Mediation.IsRewardedAvailable);
        Assert.True(ScriptedPointer.CanReach(beneath));
    }

    [Fact]
    public void TappingAllThroughAVideoCannotStartTheNextBeforeItHasPaid()
    {
        Scenes.Add(Kit.ScreenCanvas("Game", PopupLayer.SortingOrder, Kit.BuyButton(Kit.Plain("Offer"), Watch)));
        Watch();

        // The cap turns a video that never pays into a failed comparison instead of an endless
        // loop.
        for (var taps = 0; heard.Count < 3 && taps < 1000; taps++)
            Pointer.Tap(Screen.Size / 2);

        // A second "asked" ahead of "paid" would mean that a tap had reached the offer too early.
        Assert.Equal(["asked", "paid", "asked"], heard);
        Assert.Single(Events, "ad_xp_clicked");

        void Watch()
        {
            heard.Add("asked");
            Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.xp, () => heard.Add("paid"));
        }
    }

    [Fact]
    public void AnInterstitialCanBeSkippedAndTheNextOneLoads()
    {
        Mediation.ShowInterstitial(Mediation.InterstitialType.level_up);
        Game.RunFor(1);
        Assert.True(Mediation.IsAdShowing);
        Pointer.Back();
        Game.RunFor(1);

        Assert.False(Mediation.IsAdShowing);
        Assert.True(Mediation.IsInterstitialAvaliable);
        // A skipped interstitial still counts as watched, and only in its own counter.
        Assert.Equal((1, 0), (Mediation.WatchInterstitialCount, Mediation.WatchVideoCount));
    }
}
