/*
 * Runs the slides of the simulated park frame by frame and checks who rides, for how long and what
 * it earns. A test sets a slide's capacity or duration, steps the game until riders reach the
 * wanted state, then compares counts, times or gold. Several tests fetch the rider list once and
 * go on reading it through later frames, so they depend on GetListCustomer giving the slide's live
 * list. The time that RunUntil returns is the measure wherever a duration or a spacing is checked.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class RideTests : ParkTest
{
    [Fact]
    public void GoldIsTheTicketsOfThoseWhoSplashedAndEmptyRingsEarnNothing()
    {
        var swimmers = new HashSet<CustomerView>();
        var (splashes, sawEmptyRing) = (0, false);
        // More places on the slide than the queue can fill.
        First.Slider.Capacity = 12;
        // Typed as double so that the amount at this moment is kept as a number, to be set against
        // the gold at the end.
        double before = Settings.Gold;

        for (var frame = 0; frame < 120 * 60; frame++)
        {
            Game.Step();
            var swimming = First
                .PlayerGoHome.GetListCustomer()
                .FindAll(rider => rider.animation!.TypeAnim == AnimationType.Swimming);
            // A rider counts only in the first frame it is seen swimming: one that swam in the
            // frame before is still in the set and adds nothing.
            splashes += swimming.Count(rider => !swimmers.Contains(rider));
            // The set is replaced, not added to, so a view that stops swimming and later splashes
            // again counts a second time.
            swimmers = [.. swimming];
            sawEmptyRing |= First.Slider.GetListCustomer().Exists(rider => rider is InvisibleCustomerView);
            Assert.InRange(First.Slider.GetListCustomer().Count, 0, 12);
        }

        // Guards the sums below, which would also agree if nobody had splashed or no empty ring
        // had gone down.
        Assert.True(splashes > 20 && sawEmptyRing);
        Assert.Equal(
            splashes * First.Data.Parameters.EffectiveTicketPrice.Value.Value,
            Settings.Gold.Value - before,
            6
        );
        Assert.Equal(splashes, GameDataStorage.Instance.CustomerCollectedCount.Value);
    }

    [Theory]
    [InlineData(0, 0, 9.6f)]
    [InlineData(0, 4, 2.7f)]
    [InlineData(1, 2, 8)]
    [InlineData(2, 3, 5)]
    [InlineData(3, 4, 12)]
    public void ARideLastsItsDuration(int slot, int stage, float duration)
    {
        var view = ParkSetup.Open(slot);
        view.Evolve(stage);
        view.Slider.SlideDuration = duration;
        var riders = view.Slider.GetListCustomer();
        Game.RunUntil(() => riders.Count > 0);
        // One rider is held on to because others join behind it; the time measured below ends when
        // this very one leaves the list.
        var rider = riders[0];

        // The jump skips the first unit of the slide, which takes about as long.
        Assert.Equal(duration, Game.RunUntil(() => !riders.Contains(rider)), 0.35);
    }

    [Theory]
    [InlineData(12, 3)]
    [InlineData(3, 12)]
    public void ANewDurationReachesARiderInMidSlide(float before, float after)
    {
        var riders = First.Slider.GetListCustomer();
        First.Slider.SlideDuration = before;
        // The first rider must be on the slide curve and past half of its points, so the change
        // meets it well away from the start.
        Game.RunUntil(() =>
            riders is [{ type: CurveType.Slide } first, ..] && first.CurrentIndex > first.Points.Count / 2
        );
        var rider = riders[0];
        var speed = rider.Velocity;

        First.Slider.SlideDuration = after;
        Game.Step(3);

        // Going from 12 to 3 seconds calls for about four times the speed, and from 3 to 12 for a
        // quarter. Asking only for a factor of two leaves room for whatever else sways the
        // velocity in those three frames.
        Assert.True(after < before ? rider.Velocity > 2 * speed : rider.Velocity < speed / 2);
    }

    [Fact]
    public void AnEvolutionInMidRideLeaksNobody()
    {
        First.Evolve(1);
        Game.RunUntil(() =>
            First.Slider.GetListCustomer().Count > 3
            && First.PlayerGoHome.GetListCustomer().Count > 1
            && First.Queue.Value > 1
        );
        // Copied before the upgrade, since the live lists change with it and would then be
        // compared with themselves.
        var onStation = First.Station.GetListCustomer().ToList();
        // Those to be sent back are the attraction's customers who are not on the station,
        // together with those already walking home.
        var sentBack = First.GetAllCustomers().Except(onStation).Concat(First.PlayerGoHome.GetListCustomer()).ToList();

        Park.UpgradeAttraction(First.Data, 2);

        Assert.DoesNotContain(sentBack, visitor => visitor.activated);
        // The sequences are compared in order, so the station must keep the same visitors in the
        // same places in line.
        Assert.Equal(onStation, First.GetAllCustomers());
        Assert.Empty(Scenes.FindAll<PhaoView>());
        Assert.Empty(Scenes.FindAll<InvisibleCustomerView>());
        double gold = Settings.Gold;
        // Waits for new income after the evolution, which shows that the rides go on with the new
        // model.
        Game.RunUntil(() => Settings.Gold > gold);
        Game.Kill();
        Game.Boot();
        // The model index must come back from what was stored before Kill.
        Assert.Equal(2, First.ModelIndex);
    }

    [Fact]
    public void TheBusiestParkKeepsEverybodyMovingAndSendsThemHome()
    {
        var rides = new int[4];
        for (var slot = 0; slot < rides.Length; slot++)
        {
            // The slot is copied because the handler below outlives the loop. A for loop has one
            // variable for all its rounds, so a handler that captured slot itself would later read
            // 4, past the end of rides.
            var (view, index) = (ParkSetup.Open(slot), slot);
            view.Evolve(4);
            view.Slider.OnTicketPaid += _ => rides[index]++;
        }
        // The fastest slide with the slowest walkers is what crowds a waiting area most.
        First.Slider.SlideDuration = 2.7f;
        First.Queue.MoveVelocity = First.Queue.normalVelocity = 3;
        var lastMoved = new Dictionary<CustomerView, (Vector3 Place, int Second)>();

        for (var second = 0; second < 240; second++)
        {
            // Frames of a twentieth of a second keep 240 seconds of a crowded park affordable: 20
            // steps a second.
            Game.RunFor(1, delta: 1f / 20);
            // Those who stand in a waiting area that is full have nowhere else to stand.
            lastMoved = Visitors
                .Where(StuckWatch.ShouldBeWalking)
                .ToDictionary(
                    visitor => visitor,
                    visitor =>
                        lastMoved.TryGetValue(visitor, out var last) && last.Place == visitor.Position
                            ? last
                            : (visitor.Position, second)
                );
            // A visitor last seen moving at second 10 may stand still through second 40 and fails
            // the test at 41.
            Assert.DoesNotContain(lastMoved, entry => second - entry.Value.Second > 30);
            Assert.InRange(Visitors.Count, 0, 700);
        }

        Assert.All(rides, count => Assert.True(count > 150, $"Only {count} rides."));
        // Walkers on their way are not counted against the room, so more of them may come than there are places.
        Assert.All(TakeErrors(), error => Assert.Equal("Not Enought Space To Get FreePosition!", error));
    }

    [Fact]
    public void APausedSlideLetsItsRidersFinishAndTakesNobodyNew()
    {
        var riders = First.Slider.GetListCustomer();
        Game.RunUntil(() => riders.Count > 0);
        // Paused in the very frame the first rider appears, which is why exactly one customer is
        // collected in the end.
        First.Slider.pauseUpdate = true;
        Game.RunFor(30);
        Assert.Empty(riders);
        Assert.Equal(1, GameDataStorage.Instance.CustomerCollectedCount.Value);
    }

    [Fact]
    public void RidersLeaveAtTheirSpacingUntilTheSlideIsFull()
    {
        var slider = First.Slider;
        (slider.Capacity, slider.SlideDuration) = (4, 10);
        var riders = slider.GetListCustomer();
        Game.RunUntil(() => riders.Count > 0);
        var spacing = slider.SpaceTime(10);

        // Each wait starts where the one before it ended, so the three lines measure the gaps
        // between neighbours and not the time since the first rider.
        Assert.Equal(spacing, Game.RunUntil(() => riders.Count == 2), 0.02);
        Assert.Equal(spacing, Game.RunUntil(() => riders.Count == 3), 0.02);
        Assert.Equal(spacing, Game.RunUntil(() => riders.Count == 4), 0.02);
        // A fifth rider would be due after one spacing; two are allowed to pass before the count
        // is checked.
        Game.RunFor(2 * spacing);
        Assert.Equal(4, riders.Count);
    }

    [Fact]
    public void EachPlaceAddedToTheSlideSparklesOnOneNewRing()
    {
        First.Slider.Capacity = 3;
        var sparkle = Globals.instance.phaoMoiParticle;
        // The pooler may have no list for this particle, which counts as none active.
        int Sparkling() => Globals.instance.pooler.GetListActive(sparkle)?.Count ?? 0;
        Game.RunFor(20);
        Assert.Equal(0, Sparkling());

        First.Slider.Capacity = 5;
        var (lit, before) = (0, 0);
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            Game.Step();
            // Only rises count. A run of 0, 1, 0, 1 gives two, and a sparkle that goes out takes
            // nothing away.
            lit += Math.Max(0, Sparkling() - before);
            before = Sparkling();
        }

        Assert.Equal(2, lit);
    }

    /// <summary>
    /// The bonus of exactly 1.1 already sprays, while 1.09 does not.
    /// </summary>
    [Theory]
    [InlineData(1.1, true)]
    [InlineData(1.09, false)]
    public void RidersSprayOnlyWhenTheSlidesAreHurriedByMoreThanATenth(double multiplier, bool sprays)
    {
        var spray = Globals.instance.waterParticle.particles[0];
        var riders = First.Slider.GetListCustomer();
        // Empty rings are left out, so a real rider is on the slide curve when the bonus changes.
        Game.RunUntil(() =>
            riders.Exists(rider => rider is not InvisibleCustomerView && rider.type == CurveType.Slide)
        );

        Parameters.Instance.WaterSlideSpeedTapBonus.Value = multiplier;
        Game.Step(3);

        Assert.Equal(sprays, spray.ParticleCount > 0);
    }

    /// <summary>
    /// In 3, 1, 2 both later lanes are shorter than the first, and the last of them wins although
    /// lane 1 is shorter still. In 2, 2 and in 1, 2, 3 no lane is shorter than the first, so lane 0
    /// is taken.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 2, 2 })]
    [InlineData(1, new[] { 2, 1 })]
    [InlineData(2, new[] { 3, 1, 2 })]
    [InlineData(0, new[] { 1, 2, 3 })]
    public void ANewcomerTakesTheLastLaneShorterThanTheFirst(int lane, int[] counts) =>
        Assert.Equal(
            lane,
            Station.GetEntranceCurve([.. counts.Select(count => Enumerable.Repeat(Visitors[0], count).ToList())])
        );
}
