/*
 * Follows the fairy who flies over the park and pays gold for a video: when she comes and goes,
 * what a tap on her leads to and which sum is paid. Overrides for her movement and type have to be
 * set before the boot, which the two-argument Boot does. Summon then brings her within reach and
 * freezes time, so that gold can be compared exactly. Tests that need her to fly on set the time
 * scale back to 1.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class FairyTests : OfferTest
{
    static FairyController Fairy => Scenes.Find<FairyController>()!;

    static double Bonus => Parameters.Instance.Fairy.Value.Value;

    /// <summary>
    /// Kept apart from Showing, which turns false while she is still flying out of the screen.
    /// </summary>
    static bool InView => Screen.SafeArea.Contains(ScriptedPointer.PlaceOf(Fairy.Owner));

    [Theory]
    [InlineData(1, 25)]
    [InlineData(2, 28)]
    public void SheComesByHerselfStaysAWhileAndComesAgain(int movement, double stay)
    {
        Boot(movement, type: 1);

        // The limit of 70 lies beyond the accepted 60, so a visit that is slightly late is
        // reported by the range.
        Assert.InRange(Game.RunUntil(() => Fairy.Showing, 70), 29, 60);
        // A frame that draws her next hop again, having drawn one too near, does not count towards her stay.
        Assert.InRange(Game.RunUntil(() => !Fairy.Showing, 70), stay - 0.1, stay + 0.5);
        // Her stay is over before she has left the screen, so she is given up to 15 seconds to fly
        // out.
        Game.RunUntil(() => !InView, 15);
        Game.RunUntil(() => Fairy.Showing && InView, 90);
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 2, true)]
    [InlineData(2, 3, false)]
    [InlineData(1, 3, true)]
    public void SheIsCaughtOnceAndPaysOnlyForAWholeVideo(int movement, int type, bool leaveEarly)
    {
        Boot(movement, type);
        Summon();
        // Read after Summon has frozen the park, so the bonus is the only gold that can arrive.
        var expected = Gold + (leaveEarly ? 0 : Bonus);

        Tap("Fairy");
        // Type 2 puts a popup with its own Video button between the tap and the video; for the
        // others the tap is enough.
        if (type == 2)
            Pointer.Tap("Video");
        EndVideo(leaveEarly);

        Assert.Equal(expected, Gold);
        // The popup that shows the sum appears only when something was paid.
        Assert.Equal(!leaveEarly, TopPopup is BonusCoinPopup);
        Assert.False(Fairy.Showing || InView);
    }

    [Fact]
    public void HerLabelIsWhatShePays()
    {
        Boot(movement: 1, type: 3);
        Summon();
        // Both are noted before the level rises, because Bonus is worked out anew at each use and
        // would give the larger sum afterwards.
        var (gold, shown) = (Gold, Bonus);
        Settings.Level = 12;
        Assert.True(Bonus > shown);
        Assert.Equal(new SecuredDouble(shown).ToString(), Fairy.bonusContainer.bonusText.Text);

        Pointer.Tap("Fairy");
        EndVideo(leaveEarly: false);

        // Time stood still, so she made no further hop and still owes the sum on her label.
        Assert.Equal(gold + shown, Gold);
    }

    [Fact]
    public void HerLabelledBonusIsTheOneOnHerLabelWhenTheVideoEnds()
    {
        Boot(movement: 1, type: 3);
        Summon();
        var tapped = Fairy.bonusContainer.bonusText.Text;
        Settings.Level = 12;

        Pointer.Tap("Fairy");
        // She flies on behind the video, and her next hop takes the grown bonus.
        Time.Scale = 1;
        Game.RunUntil(() => Fairy.bonusContainer.bonusText.Text != tapped, 10);
        // Frozen again, so that neither the gold nor the label can move between this reading and
        // the payment.
        Freeze();
        var (gold, relabelled) = (Gold, Fairy.GetBonus().Value);
        // Proves that the label changed while the video was still up, not after it.
        Assert.True(Mediation.IsAdShowing);
        Game.WatchVideo();

        Assert.Equal(gold + relabelled, Gold);
    }

    [Fact]
    public void SheLeavesWhenVideosRunOut()
    {
        Boot(movement: 1, type: 1);
        Summon();

        // Summon left time frozen, and she needs it running to fly away.
        Time.Scale = 1;
        Fairy.OnAdsChange(false);
        Game.RunFor(5);

        Assert.False(Fairy.Showing || InView);
    }

    [Fact]
    public void ATapWithoutAVideoApologisesOnceAndSheFliesOn()
    {
        Game.Overrides[CFKeys.rewarded_cocktail_movement] = 2;
        Game.Start();
        // The client is swapped between the start and the walk to the park, so it is in place
        // before she can be tapped.
        Mediation.Client = new DummyMediation();
        Game.RunToPark();
        Summon();

        Tap("Fairy");
        Tap("OK");

        Assert.True(Fairy.Showing && CanTap("Fairy"));
        // Exactly one such event is accepted, so an apology reported twice fails.
        Assert.Single(Events, "ad_rewarded_no_fill");
    }

    [Fact]
    public void HerVisitsKeepTimeWhileSheIsPutAway()
    {
        Boot(movement: 1, type: 1);
        var fairy = Fairy;
        fairy.Owner.SetActive(false);

        // The same bounds as for an ordinary first visit, although her object is inactive
        // throughout.
        Assert.InRange(Game.RunUntil(() => fairy.Showing, 70), 29, 60);
        fairy.Owner.SetActive(true);
        Game.RunUntil(() => InView, 10);
    }

    /// <summary>Her wait runs through the tutorial: one already over lets her come as soon as it ends.</summary>
    [Fact]
    public void TheTutorialCountsTowardsHerFirstVisit()
    {
        // Equal ends fix the wait at 5 seconds, which the 8 seconds run below exceed while the
        // tutorial still holds her back.
        Game.Overrides[CFKeys.bonus_cocktail_frequency_min] = 5;
        Game.Overrides[CFKeys.bonus_cocktail_frequency_max] = 5;
        Game.PlaysTutorial = true;
        Game.Boot().RunFor(8);
        Assert.False(Fairy.Showing);

        new TutorialPlayer(Game).Finish();

        Assert.InRange(Game.RunUntil(() => Fairy.Showing, 10), 0, 0.5);
    }

    [Fact]
    public void SwitchedOffSheNeverComes()
    {
        Game.Overrides[CFKeys.rewarded_cocktail] = false;
        Boot();

        // Asks for her directly, so the switch must stop this call too and not just her timer.
        Fairy.TryShow();

        Assert.False(Fairy.Showing || InView);
    }

    void Boot(int movement, int type)
    {
        Game.Overrides[CFKeys.rewarded_cocktail_movement] = movement;
        Game.Overrides[CFKeys.rewarded_cocktail_type] = type;
        Boot();
    }

    /// <summary>Leaves her hovering within reach, over a park that earns nothing.</summary>
    void Summon()
    {
        Settle();
        // Spares the test her ordinary wait of 29 to 60 seconds.
        Fairy.TryShow();
        Game.RunUntil(() => ScriptedPointer.CanReach(Fairy.Owner), 20);
        Freeze();
    }
}
