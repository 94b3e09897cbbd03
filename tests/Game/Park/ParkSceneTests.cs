/*
 * Checks the park's world rather than its menus: allocations, attraction models, the tap bonus on
 * slides, the gate, construction sites, sign posts and the upgrade arrow. The park is used at
 * once, without a boot in the test; a test acts through the pointer, Settings or a view, then
 * steps frames and measures. Listeners that count events on the dispatcher have to be added before
 * the action that raises them. Waits often run until a condition holds, and the time they took can
 * itself be the result.
 */
using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class ParkSceneTests : ParkTest
{
    /// <summary>
    /// A spot in the middle of the screen's width where a tap counts for the slides; it is worked
    /// out anew from the screen's size at each use.
    /// </summary>
    static Vector2 Lawn => new(Screen.Width * 0.5f, Screen.Height * 0.7f);

    [Fact]
    public void MostFramesOfAParkLeftAloneAllocateNothing()
    {
        // The long run first keeps allocations of the park's start out of the count.
        Game.RunFor(150);
        var allocating = 0;
        for (var i = 0; i < 600; i++)
        {
            // The counter covers this thread alone, and a frame counts once however much it
            // allocates, so the limit below is one frame in ten.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.Step();
            if (GC.GetAllocatedBytesForCurrentThread() > before)
                allocating++;
        }

        // Boats sail and visitors walk in every frame; only arrivals, rides and payments may allocate.
        Assert.InRange(allocating, 0, 60);
    }

    [Fact]
    public void AnEvolutionLetsGoOfTheStageItLeavesAndOnlyThat()
    {
        Mesh StructureOf(AttractionModel model) => model.Owner.Find("Structure")!.Require<MeshRenderer>().Mesh!;
        var first = StructureOf(First.CurrentModel);
        // Noted before the evolution, to prove at the end that the mesh is rebuilt with the same
        // shape size.
        var vertices = first.VertexCount;

        First.ModelIndex = 1;
        var second = StructureOf(First.CurrentModel);
        Assert.True(second.VertexCount > 0);
        Assert.False(first.IsBuilt);

        // Going back is not growing out of a stage, and what was let go of is built again when drawn.
        First.ModelIndex = 0;
        Assert.True(second.IsBuilt);
        Assert.Equal(vertices, first.VertexCount);
    }

    [Fact]
    public void ATapSpeedsTheSlideUpForAWhileAndADragDoesNot()
    {
        var normal = First.Slider.SlideDuration;
        // Eleven units of movement are already a drag, so neither the bonus nor the tap count may
        // change.
        Pointer.Drag(Lawn, Lawn + new Vector2(11, 0));
        Game.RunFor(0.3);
        Assert.Equal(normal, First.Slider.SlideDuration);

        Pointer.Tap(Lawn);
        Game.RunFor(0.25);
        // The duration is divided by the bonus, which is near its peak of 1.8 by now: a slide of 9
        // s would take 5 s.
        Assert.Equal(normal / 1.8f, First.Slider.SlideDuration, 0.1f);
        Game.RunFor(3);
        Assert.Equal((normal, 1), (First.Slider.SlideDuration, Settings.Taps));
    }

    [Fact]
    public void ATapDecaysFromItsPeakInTwiceTheCurvesOwnTime()
    {
        var keys = Globals.instance.tapper.curve.Keys;
        var bonus = Parameters.Instance.WaterSlideSpeedTapBonus;
        Pointer.Tap(Lawn);
        // The bonus rests at 1, so without waiting for its rise the next wait would be over at
        // once.
        Game.RunUntil(() => bonus.Value > 1);

        var took = Game.RunUntil(() => bonus.Value == 1);

        // Only the part after the peak is stretched. With keys at 0.2 and 1.2 s, for example, the
        // whole takes 0.2 + 2 * 1 = 2.2 s.
        Assert.Equal(keys[1].Time + 2 * (keys[2].Time - keys[1].Time), took, 0.1);
    }

    [Fact]
    public void WalkInsOpenTheGateAsTheyComeAndCloseItBehindThem()
    {
        var (opened, closed) = (0, 0);
        EventDispatcher.Instance.AddListener(EventType.OpenGate, (_, _) => opened++);
        EventDispatcher.Instance.AddListener(EventType.CloseGate, (_, _) => closed++);
        Game.RunUntil(() => closed >= 3);
        // No close may come before its open, and up to two walkers may still be on their way
        // through.
        Assert.InRange(opened - closed, 0, 2);
        Assert.True(Park.gate.CheckPointInsideWaterPark(First.WaitingRect.Center));
    }

    [Fact]
    public void TheTutorialsTapBonusIsUndoneEvenAfterBeingSetTwice()
    {
        var tapper = Globals.instance.tapper;
        tapper.SetTutorialParam();
        // A repeated call must not take the tutorial's value for the normal one, or the undo would
        // restore the wrong number. The repeats show up as two errors.
        tapper.SetTutorialParam();
        tapper.SetNormalParam();
        tapper.SetNormalParam();
        Assert.Equal((1.8, 2), (tapper.maxWaterSlideSpeedTapBonus.Value, TakeErrors().Length));
    }

    [Fact]
    public void DraggingMovesToTheNextAttractionAndBothAreThereAfterARestart()
    {
        var second = ParkSetup.Open(1);
        Globals.instance.cameraSnap.SnapTo(First);

        Pointer.Drag(Lawn with { X = Screen.Width * 0.85f }, Lawn with { X = Screen.Width * 0.15f });
        Game.RunUntil(() => !Globals.instance.cameraSnap.Moving);

        Assert.Same(second.Data, AttractionManager.Instance.ActiveAttraction);
        Assert.Throws<InvalidOperationException>(() => Park.ShowAttraction(second.Data, 1, false));
        Game.Restart();
        Assert.Equal(
            [Island.PlotCenter(0).X, Island.PlotCenter(1).X],
            Park.AttractionViews.Select(view => view.Owner.Position.X)
        );
    }

    [Fact]
    public void ShowingAnAttractionClearsTheSiteBeforeItFindsItsPlotTaken()
    {
        Settings.Level = AttractionManager.Instance.attractions[1].LevelUnlock;
        Assert.NotNull(Park.CurrentUnderContructionView);

        // Plot 0 is held by the first attraction, so the call throws, yet the site on the other
        // plot is gone by then.
        Assert.Throws<InvalidOperationException>(() => Park.ShowAttraction(First.Data, 0, false));
        Assert.Null(Park.CurrentUnderContructionView);
    }

    [Fact]
    public void AnEvolutionChangesTheModelUncelebratedAndAnOpeningIsCelebratedForItsTime()
    {
        Park.UpgradeAttraction(First.Data, 1);
        Game.Step();
        Assert.Equal((1, false), (First.ModelIndex, First.evolvedParticles.ActiveSelf));

        First.PlayEvolvedParticles();
        Assert.Equal(First.evolvedParticleDuration, Game.RunUntil(() => !First.evolvedParticles.ActiveSelf), 0.1);
    }

    [Fact]
    public void TheSignPostGoesUpOnceAtItsLevel()
    {
        var next = AttractionManager.Instance.attractions[1];
        // Levels are climbed one at a time to two past the unlock, so a post put up again at a
        // later level would be found by Assert.Single.
        while (Settings.Level < next.LevelUnlock + 2)
            Settings.LevelUp();
        Assert.Equal(Island.PlotCenter(1) + Island.SignPost, Assert.Single(Scenes.FindAll<FlagView>()).Owner.Position);
    }

    [Fact]
    public void ALevelPastTheNextAttractionsPutsUpItsSiteAndNoticeAtOnceAndItsSignPostAtTheNextLevel()
    {
        var next = AttractionManager.Instance.attractions[1];
        var notices = 0;
        EventDispatcher.Instance.AddListener(EventType.ShowUnderContructionNofity, (_, _) => notices++);

        // The setting decides which of the two levels brings the site. One more is added so that
        // the exact level is jumped over and never seen.
        Settings.Level = (Settings.UseNewUnderContruction ? next.LevelUnlock : next.levelShowSignPost) + 1;
        Assert.Equal((1, true), (notices, next.CreatedUnderContruction));
        Assert.NotNull(Park.CurrentUnderContructionView);
        Assert.Empty(Scenes.FindAll<FlagView>());

        Settings.LevelUp();
        Assert.Equal(1, notices);
        Assert.Single(Scenes.FindAll<FlagView>());
    }

    [Fact]
    public void AModelIndexIsClampedAndEachModelNamesAndSetsItsFactorsInTheGraph()
    {
        var graph = First.Data.Parameters;
        First.ModelIndex = 99;
        var last = First.ModelIndex;
        // With a single model both clamps would give 0 and the test would prove nothing.
        Assert.True(last > 0);
        First.ModelIndex = -1;
        Assert.Equal(0, First.ModelIndex);

        First.ModelIndex = 1;
        var slide = First.CurrentModel.WaterSlideCurves[0];
        Assert.Equal(
            ("GoldFactorByModel - WaterSlide 1.2", "DurationFactorByModel - WaterSlide 1.2", "WaterSlide 1.2"),
            (graph.GoldFactorByModel.Name, graph.DurationFactorByModel.Name, graph.XpFactorByModel.Name)
        );
        // The graph holds doubles and the curve floats; cast to float, they must be exactly equal.
        Assert.Equal(
            (slide.GoldFactor, slide.DurationFactor, slide.XpFactor),
            (
                (float)graph.GoldFactorByModel.Value,
                (float)graph.DurationFactorByModel.Value,
                (float)graph.XpFactorByModel.Value
            )
        );
        // The lookup still works by the plain name although Name now carries the model's suffix.
        Assert.Same(graph.GoldFactorByModel, graph["GoldFactorByModel"]);
    }

    [Fact]
    public void TheArrowShowsWhileAStationUpgradeIsAffordable()
    {
        var arrow = Scenes.Find<StationArrow>()!;
        Assert.False(arrow.spriteRenderer.Enabled);
        // Gold equal to the price is enough, and the arrow reacts without a frame in between.
        Settings.Gold = First.Data.queueCapacity.Price;
        Assert.True(arrow.spriteRenderer.Enabled);

        // It turns to the camera as it bobs, upright.
        Game.Step();
        var toCamera = Vector3.Normalize(Globals.instance.MainCamera.Owner.Position - arrow.Owner.Position);
        Assert.Equal(1, Vector3.Dot(arrow.Owner.Forward, toCamera), 1e-4);
        Assert.Equal(0, arrow.Owner.Right.Y, 1e-4);
        Settings.Gold = 0;
        Assert.False(arrow.spriteRenderer.Enabled);
    }

    [Fact]
    public void AWalkerOpensTheGateOnlyWithinItsDistanceAndClosesItOnlyPastTheOther()
    {
        // Everyone else is taken away, so that each gate event heard comes from the one walker
        // placed below.
        Crowd.Owner.SetActive(false);
        foreach (var walker in Visitors.ToArray())
            walker.InActive();
        var heard = new List<string>();
        EventDispatcher.Instance.AddListener(EventType.OpenGate, (_, _) => heard.Add("open"));
        EventDispatcher.Instance.AddListener(EventType.CloseGate, (_, _) => heard.Add("close"));
        var along = Park.gate.CheckDirection;
        // A quarter turn on the ground: a gate direction of (1, 0, 0) gives (0, 0, 1). The
        // assertion after it confirms that this side is outside.
        var outward = Vector3.Normalize(new Vector3(-along.Z, 0, along.X));
        var visitor = VisitorAt(Park.GatePoint + outward * 3);
        Assert.False(Park.gate.CheckPointInsideWaterPark(visitor.Position));

        visitor.checkGate!.CheckingGate();
        var told = new List<string>();
        // Opening needs less than 1.2 and closing more than 1.3, so 1.2, 1.25 and 1.3 are silent
        // in either state. The last step to 0.5 is silent too: after its close this walker does
        // not open the gate again.
        foreach (var distance in new[] { 3, 1.25f, 1.2f, 1.19f, 1.25f, 1.3f, 1.31f, 0.5f })
        {
            visitor.Owner.Position = Park.GatePoint + outward * distance;
            Game.Step();
            told.Add($"{distance}:{string.Join('+', heard)}");
            heard.Clear();
        }

        Assert.Equal(["3:", "1.25:", "1.2:", "1.19:open", "1.25:", "1.3:", "1.31:close", "0.5:"], told);
    }

    [Fact]
    public void TheBarrierOpensFullyForAWalkInAndShutsBehind()
    {
        Game.RunUntil(() => Maths.Approximately(BarrierAngle, -70));
        Assert.Contains(Visitors, visitor => Vector3.Distance(visitor.Position, Park.GatePoint) < 1.5f);
        Game.RunUntil(() => BarrierAngle == 0, limitSeconds: 2);

        // Closing right after opening must not cut the swing short: the barrier still goes almost
        // to -70 before it returns, each way within half a second.
        Park.gate.Open();
        Park.gate.Close();
        Game.RunUntil(() => BarrierAngle < -69.9f, limitSeconds: 0.5);
        Game.RunUntil(() => BarrierAngle == 0, limitSeconds: 0.5);
    }

    /// <summary>
    /// DeltaAngle turns an angle such as 290 into -70, and rounding to one decimal lets the tests
    /// compare with 0 exactly.
    /// </summary>
    static float BarrierAngle => MathF.Round(Maths.DeltaAngle(0, Park.gate.barrier.LocalEulerAngles.Z), 1);
}
