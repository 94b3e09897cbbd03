/*
 * Drives the park camera with a scripted finger and checks which stop it settles on, how it
 * travels there and when it announces the change. The constructor opens the park and leaves the
 * rig on slot 0, where most tests begin. The pointer steps the game by the shared frame field, so
 * a test that needs another frame rate sets that field before it moves the finger. AssertRestsOn
 * is the common final check, and the last tests cover flights, locks and the rig's bounds.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>The harbour and three attractions, with the camera on the first of those.</summary>
public sealed class ParkCameraTests : GameTest
{
    /// <summary>
    /// Stands one below slot 0 because the harbour is the stop before the first attraction; Stop
    /// turns it into the port manager.
    /// </summary>
    const int Harbour = -1;

    readonly ScriptedPointer pointer;
    float frame = GameRun.Frame;

    public ParkCameraTests()
    {
        // The lambda reads the field at each step, so changing frame later also changes the
        // pointer's pace.
        pointer = new(() => Game.Step(delta: frame));
        Game.BootAtHarbour();
        ParkSetup.Open(2);
        ParkSetup.Open(0);
        Game.RunFor(1);
    }

    static CameraDragSnap Rig => Globals.instance.cameraSnap;
    static Vector2 Lawn => new(Screen.Width * 0.5f, Screen.Height * 0.55f);

    /// <summary>
    /// Negative pixels drag left, toward the higher slot. Speed or distance can each earn a stop:
    /// 200 pixels in 0.05 s moves one and in 0.3 s none, while 450 over 2 s moves one though it is
    /// slower. Even 900 pixels moves only one.
    /// </summary>
    [Theory]
    [InlineData(-200, 0.05f, 60, 1)]
    [InlineData(-200, 0.05f, 144, 1)]
    [InlineData(-300, 0.15f, 20, 1)]
    [InlineData(-200, 0.3f, 60, 0)]
    [InlineData(-450, 2, 60, 1)]
    [InlineData(-32, 0.1f, 60, 0)]
    [InlineData(-900, 0.3f, 60, 1)]
    [InlineData(300, 0.1f, 60, Harbour)]
    [InlineData(200, 0.3f, 60, 0)]
    public void AFlickOrALongDragMovesOneStopAndNeverSwingsPastIt(float pixels, float seconds, int fps, int stop)
    {
        frame = 1f / fps;
        var goal = Stop(stop).CameraAnchor.Position;

        pointer.Drag(Lawn, Lawn + new Vector2(pixels, 0), (int)MathF.Round(seconds * fps));
        // Remembers on which side of the goal the rig was at the lift. The product below stays
        // positive on that side, so a negative value means an overshoot, of which 0.2 units are
        // tolerated.
        var side = MathF.Sign(Rig.Owner.Position.X - goal.X);
        for (var step = 0; step < 1.5f * fps; step++)
        {
            Game.Step(delta: frame);
            Assert.True(side * (Rig.Owner.Position.X - goal.X) > -0.2f, "It swung past the stop.");
        }

        AssertRestsOn(stop);
    }

    [Theory]
    [InlineData(0, -100, 1)]
    [InlineData(Harbour, -100, 0)]
    [InlineData(1, 150, 0)]
    public void TheParkMovesWithTheFingerAtAnyZoom(int slot, float finger, int toward)
    {
        Rig.SnapTo(Stop(slot));
        Game.RunFor(2);
        var camera = Rig.GetCamera();
        // Subtracting two screen points cancels the camera's position and leaves the world
        // distance of the finger's move, negated because the camera goes against the finger.
        var under = camera.ScreenToWorldPoint(new Vector3(-finger, 0, 0)) - camera.ScreenToWorldPoint(Vector3.Zero);
        var start = Rig.Owner.Position;

        pointer.Press(Lawn);
        pointer.Move(Lawn + new Vector2(finger, 0));

        var line = Stop(toward).CameraAnchor.Position - start;
        // The rig travels only along the line between stops, so the finger's move is projected
        // onto it: the dot product over the squared length is the share of the line covered.
        var expected = start + Vector3.Dot(under, line) / line.LengthSquared() * line;
        Assert.Equal(0, Vector3.Distance(expected, Rig.Owner.Position), 0.05f);
    }

    [Fact]
    public void TheStopChangesOnTheFrameTheFingerLifts()
    {
        var changes = new List<object?>();
        // Listening starts after the park has booted, so the list holds only what this drag
        // causes.
        EventDispatcher.Instance.AddListener(EventType.AnchorChanged, (_, anchor) => changes.Add(anchor));
        pointer.Press(Lawn);
        for (var step = 1; step <= 30; step++)
            pointer.Move(Lawn - new Vector2(15 * step, 0));
        Game.Step();
        Assert.Empty(changes);

        // Lifting at the current position adds no further movement, so the change can come only
        // from the lift itself.
        pointer.Release(Input.PointerPosition);
        Assert.Equal([Stop(1)], changes);
        Assert.Same(Stop(1), Rig.Target);
        Assert.Same(Stop(1).UiInterface, AttractionManager.Instance.ActiveUpgradeModel);
    }

    [Fact]
    public void ADragBeyondTheNextStopGoesOnAlongTheLineAndSnapsBackAsItLifts()
    {
        var (next, last) = (Stop(1).CameraAnchor.Position, Stop(2).CameraAnchor.Position);
        pointer.Press(Lawn);
        for (var step = 1; step <= 40; step++)
            pointer.Move(Lawn - new Vector2(25 * step, 0));
        // The 1000 pixels carry the rig more than 10 units past the next stop, yet the lift below
        // puts it back there without any further step.
        Assert.InRange(Rig.Owner.Position.X, next.X + 10, last.X);
        Assert.Equal(next.Z, Rig.Owner.Position.Z, 0.01f);

        pointer.Release(Input.PointerPosition);
        AssertRestsOn(1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, Harbour)]
    public void AFlickCountsOnlyIfTheFingerLiftsWhileMoving(int restFrames, int stop)
    {
        Rig.SnapTo(Stop(Harbour));
        Game.RunFor(2);

        pointer.Press(Lawn);
        for (var step = 1; step <= 6; step++)
            pointer.Move(Lawn - new Vector2(25 * step, 0));
        // Zero steps lift the finger straight after its last move, which counts as a flick. Two
        // still frames let the speed die, and 150 pixels alone are too few to leave the harbour.
        Game.Step(restFrames);
        pointer.Release(Input.PointerPosition);
        Game.RunUntil(() => !Rig.Moving, limitSeconds: 3);
        AssertRestsOn(stop);
    }

    /// <param name="liftedFurther">How far the finger went on between the last frame and its lift, which in an ordinary frame is not followed.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    public void AFastFlickCarriesOnAtItsOwnSpeed(float liftedFurther)
    {
        pointer.Press(Lawn);
        // This first move gets the drag under way, so that the second one measures a full frame of
        // following 150 pixels.
        pointer.Move(Lawn - new Vector2(150, 0));
        var before = Rig.Owner.Position.X;
        pointer.Move(Lawn - new Vector2(300, 0));
        var lastMove = Rig.Owner.Position.X - before;

        before = Rig.Owner.Position.X;
        pointer.Release(Input.PointerPosition - new Vector2(liftedFurther, 0));
        // The rig keeps nearly its last speed. Had it followed the extra 150 pixels as well, it
        // would have gone further than lastMove.
        Assert.InRange(Rig.Owner.Position.X - before, 0.9f * lastMove, lastMove);
    }

    /// <summary>On a slow machine a flick may begin and end between two frames, and must still change the stop.</summary>
    [Theory]
    [InlineData(1f / 3, -300, 1)]
    [InlineData(1f / 3, 300, Harbour)]
    [InlineData(0.25f, -300, 1)]
    [InlineData(0.15f, -300, 1)]
    public void AFlickBetweenTwoLongFramesMovesOneStop(float frameSeconds, float pixels, int stop)
    {
        const float flickSeconds = 0.15f;
        const float fingerSeconds = 1f / 60;
        frame = frameSeconds;
        var moves = (int)MathF.Round(flickSeconds / fingerSeconds);
        // Gives the finger its own clock: nine moves of 1/60 s take 0.15 s, which is only 0.45 of
        // a frame lasting 1/3 s.
        pointer.Drag(Lawn, Lawn + new Vector2(pixels, 0), moves, framesPerMove: fingerSeconds / frameSeconds);
        Game.RunFor(3, frame);

        AssertRestsOn(stop);
    }

    [Theory]
    [InlineData(-60, 0)]
    [InlineData(-100, 0)]
    [InlineData(-450, 1)]
    public void TheSpringComesToRestAtFiveFramesASecond(float pixels, int stop)
    {
        frame = 0.2f;
        pointer.Drag(Lawn, Lawn + new Vector2(pixels, 0), frames: 4);
        var goal = Stop(stop).CameraAnchor.Position;
        // The distance at the lift is the bound for every later step; a spring that gained energy
        // from such long steps would exceed it.
        var furthest = Vector3.Distance(Rig.Owner.Position, goal);
        for (var step = 0; step < 20 && Rig.Moving; step++)
        {
            Game.Step(delta: frame);
            Assert.InRange(Vector3.Distance(Rig.Owner.Position, goal), 0, furthest);
        }
        AssertRestsOn(stop);
    }

    [Fact]
    public void AFingerThatCameDownOnACardTakesTheParkFromWhereItEntersIt()
    {
        var card = ScriptedPointer.PlaceOf(ScriptedPointer.Find("Upgrade 3")!);
        pointer.Press(card);
        // Moving while still over the card must leave the park alone. The thirty pixels of slack
        // are then counted from the point of entry, not from the press.
        pointer.Move(card - new Vector2(200, 0));
        AssertRestsOn(0);
        pointer.Move(Lawn);
        AssertRestsOn(0);
        pointer.Move(Lawn - new Vector2(31, 0));
        Assert.True(Rig.Moving);
    }

    [Fact]
    public void ADragStartsBeyondThirtyPixels()
    {
        pointer.Press(Lawn);
        pointer.Move(Lawn - new Vector2(30, 0));
        AssertRestsOn(0);
        pointer.Move(Lawn - new Vector2(31, 0));
        Assert.True(Rig.Moving);
    }

    [Fact]
    public void ADragReversedAWholeSpanComesBackToWhereItBegan()
    {
        ParkSetup.Open(1);
        pointer.Press(Lawn);
        // Sets the drag off toward slot 2 before the finger turns and sweeps to 750 pixels on the
        // other side of the press.
        pointer.Move(Lawn - new Vector2(40, 0));
        // A mouse held down goes on reporting past the window's edge.
        for (var step = 1; step <= 10; step++)
            pointer.Move(Lawn + new Vector2(75 * step, 0));
        Game.Step();
        var (start, beyond) = (Stop(1).CameraAnchor.Position.X, Stop(2).CameraAnchor.Position.X);
        // Compares the distance gone back from slot 1 with the span from slot 1 to slot 2.
        Assert.True(start - Rig.Owner.Position.X > beyond - start, "The drag did not go a whole span back.");

        pointer.Release(Input.PointerPosition);
        Game.RunUntil(() => !Rig.Moving, limitSeconds: 3);
        AssertRestsOn(1);
    }

    [Fact]
    public void ALiftBeyondTheNextStopAnnouncesItOnceForEachOfItsSnaps()
    {
        var changes = new List<object?>();
        pointer.Press(Lawn);
        for (var step = 1; step <= 40; step++)
            pointer.Move(Lawn - new Vector2(25 * step, 0));
        EventDispatcher.Instance.AddListener(EventType.AnchorChanged, (_, anchor) => changes.Add(anchor));

        pointer.Release(Input.PointerPosition);
        // A lift past the next stop raises the event three times with the same anchor, where a
        // shorter drag raises it once, so listeners must bear repeats.
        Assert.Equal([Stop(1), Stop(1), Stop(1)], changes);
        AssertRestsOn(1);
    }

    [Fact]
    public void AFlightGathersSpeedAsTheCubeOfItsTimeAndCallsBackOnce()
    {
        var (start, goal) = (Rig.Owner.Position, Stop(2).CameraAnchor.Position);
        // A flight's duration follows from its length, at 60 units a second on average.
        var seconds = Vector3.Distance(start, goal) / 60;
        var calls = 0;
        Rig.SnapToNewAttractionAnchor(Stop(2), () => calls++);
        // Refused because a flight is under way. Adding 10 would show in the count if this
        // callback ever ran.
        Rig.SnapToNewAttractionAnchor(Stop(Harbour), () => calls += 10);
        var frames = (int)(seconds / 2 / frame);
        Game.Step(frames, delta: frame);
        // Halfway through the time, the cube gives about 0.125 of the distance.
        var share = MathF.Pow(frames * frame / seconds, 3);
        Assert.Equal(0, Vector3.Distance(Maths.Lerp(start, goal, share), Rig.Owner.Position), 0.01f);
        Assert.True(Rig.LockSnap);

        Game.RunFor(seconds);
        Assert.Equal((1, false), (calls, Rig.LockSnap));
        AssertRestsOn(2);

        Rig.SnapToNewAttractionAnchor(Stop(2), () => calls++);
        // A flight to the stop where the rig already rests calls back at once, with no step
        // needed.
        Assert.Equal(2, calls);
    }

    [Fact]
    public void ALockRefusesDragsAndFlightsButNotASnap()
    {
        Rig.LockSnap = true;
        pointer.Drag(Lawn, Lawn - new Vector2(250, 0));
        Rig.SnapToNewAttractionAnchor(Stop(1));
        Game.RunFor(2);
        AssertRestsOn(0);

        // SnapTo works even while the lock is still set.
        Rig.SnapTo(Stop(Harbour));
        AssertRestsOn(Harbour);
    }

    [Theory]
    [InlineData("flight", 100)]
    [InlineData("flight", 0)]
    [InlineData("snap", 100)]
    public void AFlightOrASnapEndsThePressUnderWay(string move, float draggedBefore)
    {
        pointer.Press(Lawn);
        pointer.Move(Lawn - new Vector2(draggedBefore, 0));
        if (move == "flight")
        {
            // The second flight is refused by the first one's lock, so slot 2 remains the goal.
            Rig.SnapToNewAttractionAnchor(Stop(2));
            Rig.SnapToNewAttractionAnchor(Stop(Harbour));
        }
        else
            Rig.SnapTo(Stop(2));

        Game.RunFor(2.5);
        // Another 100 pixels would be enough to start a drag if the old press still counted.
        pointer.Move(Lawn - new Vector2(draggedBefore + 100, 0));
        pointer.Release(Input.PointerPosition);
        Game.RunFor(2);
        AssertRestsOn(2);
        Assert.False(Rig.LockSnap);
    }

    [Fact]
    public void TheRigKeepsToItsBoxAndSeesFromWhereItLastMoved()
    {
        var camera = Rig.GetCamera();
        var pastTheEdge = camera.ViewportToWorldPoint(new Vector3(1.2f, 0.5f, camera.Near + 1));
        Assert.False(Rig.IsInsideCamera(pastTheEdge));

        // Doubling the size brings the point inside the picture, from 1.2 to 0.5 + 0.7 / 2 = 0.85
        // across. The answer stays false because it rests on the view as of the rig's last move.
        camera.OrthographicSize *= 2;
        Assert.False(Rig.IsInsideCamera(pastTheEdge));

        Rig.Owner.Position += new Vector3(0, 50, 0);
        // Enabling again pulls the rig back from 50 units too high and renews the view it answers
        // from.
        Rig.Enabled = false;
        Rig.Enabled = true;
        Assert.Equal(Stop(0).CameraAnchor.Position, Rig.Owner.Position);
        Assert.True(Rig.IsInsideCamera(pastTheEdge));
    }

    static AbstractAttractionAnchor Stop(int slot) =>
        slot == Harbour ? ParkSetup.Park.portManager : ParkSetup.Park.AttractionViews[slot];

    /// <summary>
    /// Positions are compared without tolerance, so the spring has to finish on the anchor itself.
    /// </summary>
    static void AssertRestsOn(int slot)
    {
        Assert.Same(Stop(slot).UiInterface, AttractionManager.Instance.ActiveUpgradeModel);
        Assert.Equal((Stop(slot).CameraAnchor.Position, false), (Rig.Owner.Position, Rig.Moving));
    }
}
