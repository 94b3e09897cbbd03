/*
 * Tests the prize wheel, from the weighted draw to the payment. The two draw tests build a manager
 * by hand; the others open the popup in the frozen park. Rig puts all the weight on one slot of
 * the shared wheel data, and SpinTo rigs, takes the free spin or the video, and runs until the
 * wheel has stopped. Gold, gems and the end of the boost are noted before a spin and compared
 * after it. Restarts in between show what has been saved.
 */
namespace Tidemoor.Tests;

public sealed class SpinWheelTests : OfferTest
{
    static SpinItemManager Wheel => SpinItemManager.Instance;

    /// <summary>
    /// Fails at once when anything other than the wheel is on top, and is looked up anew at each
    /// use.
    /// </summary>
    static SpinPopup Popup => Assert.IsType<SpinPopup>(TopPopup);

    static SpinItemJackpotData Jackpot => Wheel.datas.OfType<SpinItemJackpotData>().Single();

    /// <summary>Judged by where the slots are drawn, not by the wheel's own sums.</summary>
    static SpinItem UnderThePointer => Popup.items.MaxBy(item => item.Owner.TransformPoint(Vector3.UnitY * 100).Y)!;

    /// <summary>
    /// The running weights are 50, 70, 80, 90, 95 and 100. A draw of 50 still belongs to slot 0
    /// because the limit is inclusive, 50.01 goes to slot 1, and 100.01 exceeds them all and falls
    /// back to slot 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 0)]
    [InlineData(50.01f, 1)]
    [InlineData(100, 5)]
    [InlineData(100.01f, 0)]
    public void ADrawPicksTheFirstSlotWhoseRunningWeightReachesIt(float draw, int slot)
    {
        double[] weights = [50, 20, 10, 10, 5, 5];
        var wheel = new SpinItemManager { datas = [.. weights.Select(w => new GemSpinItemData { probability = w })] };

        Assert.Equal(slot, wheel.SlotAt(draw));
    }

    /// <summary>
    /// The weights are summed as the running sums are, in single precision, so that the top of the draw's range falls
    /// in the last slot that it reaches rather than beyond every slot.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 50, 20, 10, 10, 5, 5 }, 100, 5)]
    [InlineData(new double[] { 1, 16777216, 1 }, 16777216, 1)] // the last 1 is lost to rounding, as in the running sum
    public void TheWholeWeightIsSummedAsTheRunningSumsAre(double[] weights, float total, int topSlot)
    {
        var wheel = new SpinItemManager { datas = [.. weights.Select(w => new GemSpinItemData { probability = w })] };

        // In single precision 1 + 16777216 stays 16777216, so slot 1 already reaches the total.
        // Summed in double precision the total would be 16777218, above every running sum, and the
        // draw would fall back to slot 0.
        Assert.Equal((total, topSlot), (wheel.TotalWeight, wheel.SlotAt(wheel.TotalWeight)));
    }

    [Fact]
    public void TheWheelStopsOnEverySlotThatItPaysAndPaysNothingElse()
    {
        Open();
        foreach (var slot in Wheel.datas)
        {
            // Noted anew for each slot, since every spin builds on what the earlier ones paid.
            var (gold, gems, boosted) = (Gold, Gems, SpeedBoost.EndTime.Value);
            var owedGold = slot is TimeWarpSpinItemData ? Math.Round(Income * slot.value.Value) : 0;
            // Must be read before the spin: the jackpot's Value grows with misses and returns to
            // its start once it is won.
            var owedGems = slot is GemSpinItemData or SpinItemJackpotData ? slot.Value.Value : 0;

            SpinTo(slot);

            // The slot drawn at the top must be the very one that pays, so a wheel stopping one
            // slot off fails even if the sums agree.
            Assert.Same(slot, UnderThePointer.Data);
            Assert.Equal(gold + owedGold, Gold, 1.0);
            Assert.Equal(gems + owedGems, Gems);
            // A running boost is also given back the seconds of the video.
            Assert.Equal(slot is SpeedSpinItemData, SpeedBoost.EndTime.Value > boosted + 10);
        }
    }

    [Fact]
    public void TheJackpotGrowsWithEachMissAndSpeedPrizesAddUp()
    {
        Open();
        var speed = Wheel.datas.OfType<SpeedSpinItemData>().Single();
        SpinTo(speed);
        var firstEnd = SpeedBoost.EndTime.Value;
        SpinTo(speed);
        // The second prize is added to the end of the first. The tolerance of 10 covers the
        // seconds that a running boost is given back for the video.
        Assert.Equal(firstEnd + speed.value.Value, SpeedBoost.EndTime.Value, 10.0);

        SpinTo(Jackpot);

        // Two speed prizes were two misses, so the jackpot has grown by two increments.
        Assert.Equal(100 + 2 * Jackpot.increment.Value, Gems);
        Assert.Equal(Jackpot.value.Value, Jackpot.Value.Value);
    }

    [Fact]
    public void OnlyTheFirstSpinIsFreeAndAVideoLeftEarlyBuysNone()
    {
        Open();
        Assert.False(CanTap("Spin for a video"));
        SpinTo(Jackpot);

        // The free spin is spent before the restart, so its absence afterwards shows that this was
        // saved.
        Game.Restart();
        Settle();
        Freeze();
        Tap("Wheel");
        Assert.False(CanTap("Spin free"));
        // The angle is noted as well, because an unearned spin would show there even if it paid
        // nothing.
        var before = (Gold, Gems, Popup.Angle);
        Pointer.Tap("Spin for a video");
        EndVideo(leaveEarly: true);

        Assert.Equal(before, (Gold, Gems, Popup.Angle));
        Assert.True(CanTap("Spin for a video"));
    }

    [Fact]
    public void OnlyTheCloseButtonWaitsForATurningWheelAndThePrizeIsPaidBehindIt()
    {
        Open();
        var popup = Popup;
        var prize = Jackpot.Value.Value;
        Rig(Jackpot);
        Pointer.Tap("Spin free");

        // A second call while the wheel turns must not start another spin; the single prize at the
        // end confirms it.
        popup.Spin();
        Tap("Close");
        Assert.Same(popup, TopPopup);
        // Back closes the popup where its Close button refuses, and the prize still has to arrive
        // without it.
        Back();
        Assert.Null(TopPopup);
        Game.RunFor(2 * SpinPopup.TurnSeconds);

        Assert.Equal(prize, Gems);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheJackpotAndTheGemsPayWithDifferentShowers(bool jackpot)
    {
        Open();
        Rig(jackpot ? Jackpot : Wheel.datas.OfType<GemSpinItemData>().First());
        Tap("Spin free");
        // The shower is checked as soon as the wheel stops; twice the length of a turn is only an
        // upper limit.
        Game.RunUntil(() => !Popup.Turning, limitSeconds: 2 * SpinPopup.TurnSeconds);

        var shower = Menu.Instance.uiParticles;
        Assert.Equal((jackpot, !jackpot), (shower.coinParticle.IsPlaying, shower.gemParticle.IsPlaying));
    }

    [Fact]
    public void AStopShowsNothingButThePrizesOwnBurst()
    {
        Open();
        Rig(Wheel.datas.OfType<GemSpinItemData>().First());
        var shown = Shown();

        Pointer.Tap("Spin free");
        Game.RunFor(0.5);
        // Labels may disappear while the wheel turns, but no new one may appear.
        Assert.Empty(Shown().Except(shown));
        Game.RunFor(SpinPopup.TurnSeconds);

        // The full set of labels is back, as frozen time keeps the buttons from changing after the
        // free spin.
        Assert.Equal(shown, Shown());
        Assert.True(Menu.Instance.uiParticles.gemParticle.IsPlaying);

        string[] Shown() => [.. Popup.Owner.GetAllInChildren<Label>().Select(label => label.Owner.Path).Order()];
    }

    [Fact]
    public void ClosingTheGameOnATurningWheelKeepsThePrize()
    {
        Open();
        var prize = Jackpot.Value.Value;
        Rig(Jackpot);
        Tap("Spin free");
        // Nothing is paid while the wheel turns, so the gems found after the restart must come
        // from the saved spin.
        Assert.Equal(0, Gems);

        Game.Restart();
        Assert.Equal(prize, Gems);
        // A second restart must not pay the same spin again.
        Game.Restart();
        Assert.Equal(prize, Gems);
    }

    [Fact]
    public void TheGoldSlotFollowsTheIncome()
    {
        Open();
        var slot = Popup.items.First(item => item.Data is GoldSpinItemData);
        var before = slot.Data.DisplayValue;

        PowerUpManager.Instance.videoGold.Activate();

        Assert.NotEqual(before, slot.Data.DisplayValue);
        // No time is run after the boost, so the slot's label has to follow the income at once.
        Assert.Equal(slot.Data.DisplayValue, slot.Owner.GetInChildren<Label>()!.Text);
    }

    /// <summary>
    /// Overwrites the wheel's shared weights and does not restore them, so they hold for later
    /// spins until the next call.
    /// </summary>
    static void Rig(SpinItemData winner)
    {
        foreach (var slot in Wheel.datas)
            slot.probability = slot == winner ? 1 : 0;
    }

    void Open()
    {
        Boot();
        // Frozen so that the park's income cannot blur the gold a spin pays.
        Freeze();
        Tap("Wheel");
    }

    /// <summary>
    /// Returns only after the wheel has stopped, so callers can compare balances straight away.
    /// </summary>
    void SpinTo(SpinItemData winner)
    {
        Rig(winner);
        if (Wheel.IsFirstSpin)
        {
            Pointer.Tap("Spin free");
            Game.RunFor(SpinPopup.TurnSeconds + 1);
            // The buttons change at the wheel's next refresh, which frozen time holds back.
            Wheel.TryResetSpin();
            return;
        }
        Pointer.Tap("Spin for a video");
        // EndVideo goes on for a full turn and two seconds after the video, which is enough for
        // the spin it starts.
        EndVideo(leaveEarly: false);
    }
}
