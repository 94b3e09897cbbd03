using Tidemoor.Content;
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public class VideoCardTests : GameTest
{
    readonly ScriptedPointer pointer;
    readonly List<string> heard = [];

    public VideoCardTests()
    {
        pointer = new(() => Game.Step());
        Game.Boot();
    }

    [Theory]
    [InlineData(false, "closed paid")]
    [InlineData(true, "closed")]
    public void AVideoPaysOnlyIfWatchedToTheEndAndAnotherFollows(bool leave, string expected)
    {
        var beneath = Kit.BuyButton(Kit.Plain("Beneath"), () => heard.Add("pressed through"));
        Scenes.Add(Kit.ScreenCanvas("Game", PopupLayer.SortingOrder, beneath));
        Time.Scale = 0;

        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.xp, () => heard.Add("paid"), () => heard.Add("closed"));
        pointer.Tap(ScriptedPointer.PlaceOf(beneath));
        Game.RunFor(VideoCard.Seconds - 0.4);
        Assert.Empty(heard);
        Assert.False(Mediation.IsRewardedAvailable);
        if (leave)
            pointer.Tap(VideoCard.LeaveButtonName);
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

        for (var taps = 0; heard.Count < 3 && taps < 1000; taps++)
            pointer.Tap(Screen.Size / 2);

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
        pointer.Back();
        Game.RunFor(1);

        Assert.False(Mediation.IsAdShowing);
        Assert.True(Mediation.IsInterstitialAvaliable);
        Assert.Equal((1, 0), (Mediation.WatchInterstitialCount, Mediation.WatchVideoCount));
    }
}
