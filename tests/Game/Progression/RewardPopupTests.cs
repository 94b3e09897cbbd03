/*
 * Checks the popups that pay gold for levelling up, for time away and for the coconut, each
 * claimed plainly or with a video. Most tests freeze the park first, so that gold changes only
 * through the popup, then open it, claim through its buttons and compare the purse. Several cut
 * the sequence short by closing the popup, leaving the video or restarting the game, to show that
 * a reward is neither lost nor paid twice.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class RewardPopupTests : OfferTest
{
    /// <summary>
    /// The video's sum is written out because it is not three times the plain one: 3 × 1562 is
    /// 4686, not 4688.
    /// </summary>
    [Theory]
    [InlineData(Keys.Ads_Collect, 1562)]
    [InlineData("Video", 4688)]
    public void ALevelUpPaysClearsTheExperienceAndIsSaved(string button, double reward)
    {
        Boot();
        Freeze();
        (Settings.Level, Settings.Gold) = (2, 0);
        Assert.False(CanTap(nameof(XpProgress.LevelUp)));
        Settings.XP = 120;
        Settle();
        Tap(nameof(XpProgress.LevelUp));
        // Back must leave the popup open, or Claim would find no button to tap.
        Back();
        Claim(button);

        // Killed rather than restarted, so the new level, the gold and the emptied experience must
        // have been saved by the claim itself.
        Game.Kill();
        Game.BootWithGate();
        Assert.Equal((3, reward, 0), (Settings.Level.Value, Settings.Gold.Value, Settings.XP.Value));
    }

    /// <summary>
    /// Absences of 2 and 30 hours are both expected to pay for 7200 seconds.
    /// </summary>
    [Theory]
    [InlineData(Keys.Ads_Collect, 2, 1)]
    [InlineData("Video", 30, 3)]
    public void TimeAwayPaysUpToTwoHours(string button, double hours, int multiplier)
    {
        Boot();
        Game.Restart(hours * 3600);
        Freeze();
        Settle();
        // Five per cent of the income, rounded up. At 10 a second that is 10 × 0.05 × 7200 = 3600;
        // the small subtraction keeps a product like 3600.0000001 from becoming 3601.
        var due = Math.Ceiling(Parameters.Instance.IncomePerSecond.Value.Value * 0.05 * 7200 - 1e-6);
        var before = Settings.Gold.Value;
        Back();
        // A second absence with the popup still open must not stack another one on it.
        Game.PauseFor(600);
        Assert.Single(PopupController.Instance.Container.Popups);
        Claim(button);

        Assert.Null(TopPopup);
        // Allows one coin of rounding before the multiplier: a due of 3600 with a video may pay
        // from 10800 to 10803.
        Assert.InRange(Settings.Gold.Value - before, due * multiplier, (due + 1) * multiplier);
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(-7200, false)]
    [InlineData(-7200, true)]
    public void AShortAbsenceOrAClockSetBackPaysNothing(double seconds, bool closed)
    {
        Boot();
        Freeze();
        var before = Settings.Gold.Value;
        // The same absence is tried in two ways, with the game closed or merely put away.
        if (closed)
        {
            Game.Restart(seconds);
            Freeze();
        }
        else
            Game.PauseFor(seconds);
        Settle();

        Assert.Null(TopPopup);
        Assert.Equal(before, Settings.Gold.Value);
        // A clock set back logs one error, while an absence that is only too short logs none.
        Assert.Equal(seconds < 0 ? 1 : 0, TakeErrors().Length);
    }

    [Fact]
    public void APlainClaimVoidsThePendingVideo()
    {
        Boot();
        Freeze();
        Settings.Gold = 0;
        PopupController.Instance.OpenOfflineCoinPopup(10.2);
        var popup = (OfflineCoinPopup)TopPopup!;
        Game.RunUntil(() => Mediation.IsRewardedAvailable);
        popup.WatchVideoButton();
        popup.Close();
        // The second Close must not pay again, and neither may the video that ends during the next
        // seconds.
        popup.Close();
        Game.RunFor(7);

        // 10.2 is rounded up to 11 and paid once.
        Assert.Equal(11, Settings.Gold.Value);
    }

    [Theory]
    [InlineData("level_up")]
    [InlineData("offline")]
    public void AVideoLeftEarlyPaysNothingAndCanBeTriedAgain(string placement)
    {
        Boot();
        Freeze();
        (Settings.Gold, Settings.XP) = (0, 100);
        if (placement == "offline")
            PopupController.Instance.OpenOfflineCoinPopup(100);
        else
            PopupController.Instance.OpenLevelUp();
        Settle();
        var popup = (ClaimPopup)TopPopup!;

        Tap("Video");
        LeaveVideo();
        // Leaving early costs nothing either: the level and the gold are as before and the popup
        // can be claimed again.
        Assert.Equal((1, 0), (Settings.Level.Value, Settings.Gold.Value));

        Claim("Video");
        ExpectAbandonedVideo();
        Assert.Equal(popup.X3Bonus.Value, Settings.Gold.Value);
        // Each attempt counts as a video of its own, so the placement is recorded twice.
        Assert.Equal([placement, placement], Placements);
    }

    /// <summary>
    /// The finished video pays 3 × 700 = 2100, even though its closing was never reported to the
    /// popup.
    /// </summary>
    [Theory]
    [InlineData("nothing", 0)]
    [InlineData(Keys.Ads_Collect, 700)]
    [InlineData("the video to its end", 2100)]
    public void ClosingTheGamePaysOnlyWhatWasEarnedAndOnlyOnce(string done, double paid)
    {
        Boot();
        Freeze();
        Settings.Gold = 0;
        PopupController.Instance.OpenOfflineCoinPopup(700);
        Settle();
        if (done == Keys.Ads_Collect)
            Tap(Keys.Ads_Collect);
        else if (done != "nothing")
        {
            Game.RunUntil(() => Mediation.IsRewardedAvailable);
            Tap("Video");
            // The video has ended; the news that it has closed is still on its way.
            Game.RunUntil(() => Mediation.RewardEarned, limitSeconds: 10);
        }

        Game.Restart();
        Assert.Equal(paid, Settings.Gold.Value);
        // The second restart shows that the saved reward was used up by the first.
        Game.Restart();
        Assert.Equal(paid, Settings.Gold.Value);
    }

    [Fact]
    public void AVideoThatEndsAfterThePlainLevelUpFindsTooLittleExperience()
    {
        Boot();
        Freeze();
        (Settings.Level, Settings.Gold, Settings.XP) = (2, 0, 120);
        PopupController.Instance.OpenLevelUp();
        Settle();
        var popup = (LevelUpPopup)TopPopup!;
        Game.RunUntil(() => Mediation.IsRewardedAvailable);
        popup.WatchVideoButton();
        // The plain claim goes through first and takes the experience, so the video's claim comes
        // too late.
        popup.Close();
        Game.RunFor(7);

        Assert.Equal(["Not Enough XP"], TakeErrors());
        // One level and one plain reward: the late claim adds neither.
        Assert.Equal((3, 1562), (Settings.Level.Value, Settings.Gold.Value));
        Assert.Null(TopPopup);
    }

    [Fact]
    public void TheCoconutPaysOnceForItsVideoAndShowsTheSum()
    {
        Boot();
        Freeze();
        Settings.Gold = 0;
        PopupController.Instance.OpenCoconutPopup(500);
        Settle();
        Claim("Video");
        // Unlike the other popups, the coconut pays its plain sum for the video, without tripling
        // it.
        Assert.Equal(500, Assert.IsType<BonusCoinPopup>(TopPopup).Bonus.Value);
        Tap(Keys.Hud_Great);

        Assert.Equal(500, Settings.Gold.Value);
        // The counter on screen is checked apart from the stored gold and gets two seconds to
        // reach it.
        Game.RunFor(2);
        Assert.Equal(500, Scenes.Find<GoldCounter>()!.Shown.Value);
    }

    void Claim(string button)
    {
        Game.RunUntil(() => Mediation.IsRewardedAvailable);
        Tap(button);
        // With a plain button no video is up, so this wait has nothing to wait for.
        Game.RunUntil(() => !Mediation.IsAdShowing);
        Settle();
    }
}
