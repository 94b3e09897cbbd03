/*
 * Exercises the visitors of the park: how many are let in, which attraction they join, where they
 * wait, how they walk and how they leave. Most tests place visitors by hand with VisitorAt, hand
 * them to Crowd or to a single walker object, and then let the game run until a condition holds.
 * Crowd keeps separate lists for those waiting at an attraction and those on their way to it, and
 * the tests read both. Where chance decides who is removed, it is pinned through percentDelete or
 * a chosen seed.
 */
using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class CrowdFlowTests : ParkTest
{
    /// <summary>
    /// A starting point from which paths to the attractions exist, unlike the far-off points that
    /// some tests use to have none.
    /// </summary>
    static readonly Vector3 OnPromenade = new(30, 0, -23);

    /// <summary>
    /// In the first case 2 places, each free again after 3 + 7 s, turn over 100 times in 1000 s and
    /// serve 200. In the second, 50 rounds of 20 s serve 200 and the 10 s left over add 1.6, not
    /// the 2 of a plain proportion.
    /// </summary>
    [Theory]
    [InlineData(1000, 2, 3, 7, 200)]
    [InlineData(1010, 4, 2, 18, 201.6f)]
    public void ThePaceFollowsWhatASlideServes(
        float seconds,
        int capacity,
        float space,
        float duration,
        float served
    ) => Assert.Equal(served, RandomCustomerManager.Served(seconds, capacity, space, duration), 0.001f);

    /// <summary>
    /// Half is rounded up: 3 places give 2 waiting and 5 give 3.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public void AnAttractionShownAfterTheTutorialFindsHalfItsSlidesRidersWaiting(int capacity, int waiting)
    {
        var second = AttractionManager.Instance.attractions[1];
        // The capacity has to be set before Open, which creates the view and its first waiting
        // riders from it.
        second.Parameters.WaterSlideCapacity.Value = capacity;
        var view = ParkSetup.Open(1);
        Assert.Equal(capacity, view.Slider.Capacity);
        Assert.Equal(waiting, Crowd.CustomerWaitingAttraction(view).Count);
    }

    [Fact]
    public void VisitorsJoinTheLeastBusyAttractionAndLeaveWhenAllAreFullExceptTheVip()
    {
        var second = ParkSetup.Open(1);
        // Counts those waiting and those on their way together, so that a visitor sent off weighs
        // on the next choice before it arrives.
        int Bound(AttractionView view) =>
            Crowd.CustomerWaitingAttraction(view).Count + Crowd.CustomerGotoAttractionFromPort(view).Count;

        for (var i = 0; i < 30; i++)
        {
            Crowd.JoinToWaterPark(VisitorAt(OnPromenade));
            // No frame runs in this loop, so the counts change by joins alone. A lead of 0 or 1
            // for the first attraction means that a tie goes to it and the next visitor to the
            // second.
            Assert.InRange(Bound(First) - Bound(second), 0, 1);
        }
        // Thirty joins are more than both can hold, so the count stops one above the queue's
        // capacity and the rest are sent away.
        Assert.Equal(First.Queue.Capacity + 1, Bound(First));

        var vip = VisitorAt(OnPromenade);
        vip.SetVip();
        // GoOut is the call that sends others away, yet the VIP has to turn up in the waiting list
        // of an attraction that is already full.
        Crowd.GoOut(vip);
        Game.RunUntil(() => Crowd.CustomerWaitingAttraction(First).Exists(entry => entry.CustomerView == vip));
    }

    [Fact]
    public void WalkInsKeepComingWhileOthersAreStillOnTheirWay()
    {
        // The attraction takes nobody more, and so many are held up on the way as the waiting area has places.
        First.Slider.pauseUpdate = true;
        var spawn = Park.GetAttractionAnchor(First).GetRandomCustomerSpawPos()!.position;
        for (var i = 0; i < First.FreePositionCalc.Count; i++)
        {
            var walker = VisitorAt(spawn);
            new RandomCustomerManager.GoToAttractionCustomer(walker, Park, First).MoveToTarget(0);
            // Paused only after MoveToTarget, so each walker counts as being on its way but never
            // arrives to free its share.
            walker.pauseMove = true;
        }
        // Fetched once and read again in the condition below, which works because the list is the
        // live one.
        var waiting = Crowd.CustomerWaitingAttraction(First);

        Game.RunUntil(() => waiting.Count >= 5, limitSeconds: 120);
    }

    [Fact]
    public void AVisitorWithNoWayToGoStaysWhereItIsAndTheOneComingIsKeptOnItsWay()
    {
        var nowhere = new Vector3(0, 0, 60);
        // A leaver out of view goes when its draw is at or below this share, so 0 keeps chance
        // from removing the one watched here.
        Crowd.percentDelete = 0;
        var (joiner, leaver, walkIn) = (VisitorAt(nowhere), VisitorAt(nowhere), VisitorAt(nowhere));
        Crowd.JoinToWaterPark(joiner);
        Crowd.GoOut(leaver);
        new RandomCustomerManager.GoToAttractionCustomer(walkIn, Park, First).MoveToTarget(0);
        Game.RunFor(1);

        // One error for each of the three, whichever way it was sent.
        Assert.Equal(3, TakeErrors().Count(line => line.StartsWith("Get Path OutSide Of Walkable Rects")));
        Assert.All([joiner, leaver, walkIn], visitor => Assert.True(visitor.activated && visitor.Position == nowhere));
        // The joiner stays on the list of those coming although it cannot move, while the walk-in,
        // started without Crowd, is not on it.
        Assert.Equal([joiner], Crowd.CustomerGotoAttractionFromPort(First).Select(entry => entry.CustomerView));

        // No path touches this waiting area.
        var stray = ParkSetup.Open(1);
        stray.WaitingRect.Owner.Position += new Vector3(0, 0, 500);
        foreach (
            var sent in (RandomCustomerManager.GoToAttractionCustomer[])
                [
                    new(VisitorAt(OnPromenade), Park, stray),
                    new RandomCustomerManager.RePlayAttractionCustomer(VisitorAt(OnPromenade), Park, stray),
                ]
        )
        {
            // Both kinds of walker have to fail loudly when the waiting area shares no ground with
            // the paths. The message is compared letter by letter, spelling included.
            var error = Assert.Throws<InvalidOperationException>(() => sent.MoveToTarget(0));
            Assert.Equal("Cannot Find Common Rect Bettween Walkable And RectQueue!", error.Message);
        }
    }

    [Fact]
    public void ALeaverIsNeverRemovedInViewAndEndsInThePool()
    {
        Crowd.percentDelete = 1;
        var leaver = VisitorAt(new(0, 0, -22));
        Crowd.GoOut(leaver);
        var last = leaver.Position;
        // The second half of the condition is false by design: it assigns last and then compares
        // it with itself. It runs only while the leaver is active, so last ends up holding the
        // position from its final active frame.
        Game.RunUntil(() => !leaver.activated || (last = leaver.Position) != last);
        Assert.False(Globals.instance.cameraSnap.IsInsideCamera(last));
    }

    [Fact]
    public void APassOverUnseenLeaversDrawsForThemInTheOrderTheyLeft()
    {
        const float share = 0.5f;
        var outOfSight = new Vector3(0, 0, 500);
        Crowd.percentDelete = share;
        var leavers = Enumerable.Range(0, 3).Select(_ => VisitorAt(outOfSight)).ToArray();
        foreach (var leaver in leavers)
            Crowd.GoOut(leaver);
        // Leavers that find no path log errors on setting off; these are taken out here because
        // they are not what is tested.
        TakeErrors();

        // A seed whose first and last draws fall on either side of the share, so that the order shows.
        var seed = 0;
        float[] draws;
        do
        {
            Chance.Seed(++seed);
            // Comparison binds tighter than equality, so this repeats while the first and last
            // draws fall on the same side. Draws of 0.2, 0.7 and 0.9 would end it: in order the
            // first leaver goes, whereas a pass running backwards would remove the third.
            draws = [Chance.Value, Chance.Value, Chance.Value];
        } while (draws[0] <= share == draws[2] <= share);

        // Seeding again replays the same three draws for the pass itself.
        Chance.Seed(seed);
        Crowd.RemoveUnseenLeavers();
        Assert.Equal(draws.Select(draw => draw > share), leavers.Select(leaver => leaver.activated));
    }

    [Fact]
    public void ABubbleGoesWithItsVisitorAndItsNextShowingLastsInFull()
    {
        var visitor = VisitorAt(OnPromenade);
        var bubble = Globals.instance.pooler.GetObj(TemplateStore.Instance.emoticon);
        bubble.ShowEmotion(visitor.Owner);
        visitor.InActive();
        Game.Step();
        Assert.False(bubble.activated);

        bubble.ShowEmotion(VisitorAt(OnPromenade).Owner);
        // RunUntil returns the seconds that passed. A bubble still carrying the time used up by
        // its first showing would vanish sooner than the lower bound.
        Assert.InRange(Game.RunUntil(() => !bubble.activated), 2, 4.4);
    }

    [Fact]
    public void APartPlaceAtTheFarEdgeStillCountsAndEveryPlaceLiesAtGroundLevel()
    {
        var places = new AttractionView.FreePositionManager(RectData.RectByMinMax(new(0, 4, 0), new(2.5f, 4, 1)), 1);

        // A width of 2.5 at a spacing of 1 gives three places, the last one only half inside, and
        // the height of 4 is dropped.
        Assert.Equal(3, places.Count);
        Assert.Equal(0, places.GetFreePosition().Y);
    }

    [Fact]
    public void AWaitingAreaOfThreeByTwoHasSixPlacesAndAPlaceGivenBackIsTakenLastButNotItsCentre()
    {
        var places = new AttractionView.FreePositionManager(RectData.RectByMinMax(Vector3.Zero, new(3, 0, 2)), 1);
        var visitors = Enumerable.Range(0, 6).Select(_ => VisitorAt(OnPromenade)).ToArray();
        // GetFreePosition only names a place; AddStanding ties it to the visitor, and that is what
        // RemoveStanding later gives back.
        Vector3 Take(CustomerView visitor)
        {
            var place = places.GetFreePosition();
            places.AddStanding(visitor, place);
            return place;
        }
        var taken = visitors[..5].Select(Take).ToArray();

        places.RemoveStanding(visitors[0]);
        // With five of six places taken and the first given back, the untouched sixth is handed
        // out before the returned one.
        Assert.DoesNotContain(Take(visitors[5]), taken);
        Assert.Equal(taken[0], Take(visitors[0]));

        // One sent to the centre for want of room holds no place there to give back.
        var overflow = VisitorAt(OnPromenade);
        Assert.Equal(new Vector3(1.5f, 0, 1), Take(overflow));
        places.RemoveStanding(overflow);
        places.RemoveStanding(visitors[1]);
        // Had the centre been given back as a place, it would have come before this one, since the
        // overflow visitor was removed first.
        Assert.Equal(taken[1], places.GetFreePosition());
        Assert.Equal(["Not Enought Space To Get FreePosition!"], TakeErrors());
    }

    [Fact]
    public void GoHomeCurvesEndWhereTheyFirstReachThePathsAndANewModelSendsEveryoneOnThemAway()
    {
        var home = First.PlayerGoHome;
        var finder = Park.CurrentMapProgress;
        foreach (var curve in First.CurrentModel.GoHomeCurve.SelectMany(set => set.curves))
        {
            var samples = curve.curve.CachedPoints;
            // Only the last sample may lie on walkable ground; an earlier one there would mean
            // that the curve runs on past the point where it meets the paths.
            Assert.True(finder.IsInWalkableArea(samples[^1].position));
            Assert.DoesNotContain(samples.SkipLast(1), sample => finder.IsInWalkableArea(sample.position));
        }

        var (swimming, walking) = (VisitorAt(Vector3.Zero), VisitorAt(Vector3.One));
        home.AddCustomer(swimming);
        home.AddCustomer(walking);
        home.Emit(walking, home.GetRandomCurveGoHome());
        // Setting the model it already has is enough to clear both visitors, the one merely added
        // and the one already sent along a curve.
        home.SetModel(First.CurrentModel);

        Assert.Empty(home.GetListCustomer());
        Assert.False(swimming.activated || walking.activated);

        Crowd.OnUpdateWaitingRect(First);
        var waiting = Crowd.CustomerWaitingAttraction(First).Count;
        Assert.Contains(
            Lines,
            line => line.Contains($"Attraction:{First.Data.DisplayName} Model Changed. WaitingCustomer:{waiting}")
        );
    }

    [Fact]
    public void AVisitorSetOffWhileTheClockStandsStillWaitsAtItsStart()
    {
        // The developer tools stop the clock while they take the screenshots for the stores.
        var visitor = VisitorAt(OnPromenade);
        visitor.Velocity = 4;
        Time.Scale = 0;
        visitor.StartStep(new(OnPromenade + new Vector3(3, 0, 0)), null);
        Game.RunFor(1);
        Assert.Equal(OnPromenade, visitor.Position);

        Time.Scale = 1;
        Game.RunFor(1);
        // Three units at a velocity of 4 take 0.75 s, so one second with the clock running is
        // enough to arrive.
        Assert.Equal(OnPromenade + new Vector3(3, 0, 0), visitor.Position);
    }

    [Fact]
    public void WalkersOutOfSightLeaveTheSharedSparksToThoseInView()
    {
        // The sparks of a boost are one emitter for every walker, with room for so many at a time.
        PowerUpManager.Instance.videoSpeed.Activate(600);
        var far = new Vector3(0, 0, 2000);
        for (var i = 0; i < 100; i++)
        {
            var walker = VisitorAt(far);
            (walker.type, walker.Velocity) = (CurveType.WalkInSand, 0.5f);
            walker.StartWalk([new(far), new(far + new Vector3(100, 0, 0))], null);
        }
        Game.RunFor(1);
        var sparks = Globals.instance.boostWalkParticle.particles;
        // A hundred walkers out of view would fill the shared emitter if they emitted, so half its
        // room is the limit tested for.
        Assert.All(sparks, system => Assert.InRange(system.ParticleCount, 0, system.MaxParticles / 2));
    }

    [Fact]
    public void AFinishCallbackRunsOnceAndMayStartTheNextMove()
    {
        var visitor = VisitorAt(Vector3.Zero);
        var (arrivals, end) = (0, new Vector3(2, 0, 2));
        visitor.Velocity = 4;
        visitor.StartStep(
            new(new Vector3(2, 0, 0)),
            () =>
            {
                arrivals++;
                // The callback starts a second move with its own callback. Two arrivals in all
                // show that the first is not repeated and that finishing it does not wipe out the
                // second.
                visitor.StartWalk([new(visitor.Position), new(end)], () => arrivals++);
            }
        );
        Game.RunFor(2);
        Assert.Equal((2, end), (arrivals, visitor.Position));
    }

    [Fact]
    public void WalkersHandOnTheListsOfTheirWalksAndNeverShareOne()
    {
        var (first, second) = (VisitorAt(Vector3.Zero), VisitorAt(Vector3.One));
        first.StartWalk([new(Vector3.Zero), new(new Vector3(30, 0, 0))], null);
        // Kept before ClearPoints hands the list on, so that the next walker's list can be
        // compared with it by reference.
        var walked = first.Points;
        first.ClearPoints();

        second.StartWalk([new(Vector3.One), new(new Vector3(1, 1, 20))], null);
        first.StartStep(new(new Vector3(2, 0, 0)), null);

        Assert.Same(walked, second.Points);
        Assert.NotSame(first.Points, second.Points);
        // Replacing Z leaves X and Y to be compared, which stay at 1 along the second walk. A step
        // of the first walker written into the same list would show up as (2, 0, 0).
        Assert.All(second.Points, point => Assert.Equal(Vector3.One, point.position with { Z = 1 }));
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(768, 1024, false)]
    [InlineData(400, 1000, false)]
    [InlineData(540, 960, true)]
    [InlineData(768, 1024, true)]
    [InlineData(400, 1000, true)]
    public void EveryPlotHasAHiddenSpawnPointFromEveryStop(int width, int height, bool harbour)
    {
        if (harbour)
        {
            Game.Overrides[CFKeys.Entrance] = true;
            // The restart makes the game start with the override in place, and the check on
            // SHOW_PORT below confirms that it took effect.
            Game.Restart();
        }
        Assert.Equal(harbour, WaterParkView.SHOW_PORT);
        Screen.Resize(width, height);
        // A construction site stops the camera where its attraction will.
        ParkSetup.Open(Island.PlotCount - 1);
        List<AbstractAttractionAnchor> stops = [.. Park.AttractionViews];
        if (harbour)
            stops.Add(Park.portManager);
        foreach (var stop in stops)
        {
            Globals.instance.cameraSnap.SnapTo(stop);
            // One frame runs after the snap, so that the plots are asked with the camera at the
            // new stop.
            Game.Step();
            foreach (var plot in Park.attractionAnchores)
            {
                var spawn = plot.GetRandomCustomerSpawPos();
                Assert.NotNull(spawn);
                Assert.True(Park.CurrentMapProgress.IsInWalkableArea(spawn.position));
            }
        }
    }
}
