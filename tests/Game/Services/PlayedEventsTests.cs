/*
 * Checks that analytics events are raised by real play and not just when a test calls their hooks.
 * One test lets a bot play for a long stretch and looks for every expected name; the other sets up
 * a single level-up and follows it to an interstitial.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>A hook that nobody calls fails no other test, so these listen to the game being played.</summary>
public sealed class PlayedEventsTests : ScreenTest
{
    [Fact]
    public void PlayingRaisesTheEventsOfEveryFeatureMet()
    {
        string[] expected =
        [
            "tutorial_step_over",
            "level_achieved",
            "lvl_10_achieved",
            "booth_unlocked",
            "boss_unlocked",
            "ornament_bought",
            "world_evolved",
            "world_unlock",
            "shop_open",
            "bonus_displayed",
            "bonus_cocktail_displayed",
            "bonus_vip_boat_displayed",
            "bonus_vip_customer_displayed",
            "bonus_vip_customer_clicked",
            "ad_rewarded_started",
            "ad_rewarded_shown",
            "complete_rewarded_count",
            "20th_rewarded",
        ];
        var bot = new Bot(Game) { LikesVideos = true, Frame = 1f / 6 };

        // 45 minutes at six frames a second are 16,200 frames.
        bot.Play(seconds: 45 * 60);

        // Except leaves the expected names that were not raised. Other events, repeats and order
        // do not matter.
        Assert.Empty(expected.Except(Events));
    }

    [Fact]
    public void APlainLevelUpIsFollowedByAnInterstitialOnceTheConfigurationAllowsIt()
    {
        // The overrides must be in place before Boot. A delay of 0 removes the wait after start-up
        // that would otherwise hold the ad back.
        Game.Overrides[CFKeys.interstitial_level_up] = true;
        Game.Overrides[CFKeys.interstitials_delay_in_seconds] = 0;
        Boot();
        (Settings.Level, Settings.XP) = (2, 1e6);
        Settle();

        Tap(nameof(XpProgress.LevelUp));
        Tap(Keys.Ads_Collect);

        Assert.True(Mediation.IsAdShowing);
        Assert.Equal(["level_achieved", "ad_shown_interstitial"], Events.TakeLast(2));
    }
}
