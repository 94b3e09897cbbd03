using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>The harbour and three attractions, with the camera on the first of those.</summary>
public sealed class ParkCameraTests : GameTest
{
    const int Harbour = -1;

    readonly ScriptedPointer pointer;
    float frame = GameRun.Frame;

    public ParkCameraTests()
    {
        pointer = new(() => Game.Step(delta: frame));
        Game.BootAtHarbour();
        ParkSetup.Open(2);
        ParkSetup.Open(0);
        Game.RunFor(1);
    }

    static CameraDragSnap Rig => Globals.instance.cameraSnap;
    static Vector2 Lawn => new(Screen.Width * 0.5f, Screen.Height * 0.55f);

    [Theory]
    [InlineData(-150, 0.15f, 60, 1)]
    [InlineData(-150, 0.15f, 20, 1)]
    [InlineData(-150, 0.15f, 144, 1)]
    [InlineData(150, 0.15f, 60, Harbour)]
    [InlineData(150, 0.15f, 144, Harbour)]
    [InlineData(-200, 2, 60, 1)]
    [InlineData(-130, 2, 60, 0)]
    [InlineData(-32, 0.1f, 60, 0)]
    [InlineData(-60, 0.1f, 20, 0)]
    [InlineData(-900, 0.3f, 60, 1)]
    public void AFlickOrALongDragMovesOneStopAndNeverSwingsPastIt(float pixels, float seconds, int fps, int stop)
    {
        frame = 1f / fps;
        var goal = Stop(stop).CameraAnchor.Position;

        pointer.Drag(Lawn, Lawn + new Vector2(pixels, 0), (int)MathF.Round(seconds * fps));
        var side = MathF.Sign(Rig.Owner.Position.X - goal.X);
        for (var step = 0; step < 1.5f * fps; step++)
        {
            Game.Step(delta: frame);
            Assert.True(side * (Rig.Owner.Position.X - goal.X) > -0.2f, "It swung past the stop.");
        }

        AssertRestsOn(stop);
    }

    [Fact]
    public void AFlickLeavesTheHarbourThoughTheButtonComesUpLate()
    {
        Rig.SnapTo(Stop(Harbour));
        Game.RunFor(2);

        pointer.Press(Lawn);
        for (var step = 1; step <= 6; step++)
            pointer.Move(Lawn - new Vector2(25 * step, 0));
        Game.Step(2);
        pointer.Release(Input.PointerPosition);
        Game.RunUntil(() => !Rig.Moving, limitSeconds: 3);
        AssertRestsOn(0);
    }

    [Fact]
    public void ADragStartsOnlyOnTheParkAndBeyondThirtyPixels()
    {
        var card = ScriptedPointer.PlaceOf(ScriptedPointer.Find("Upgrade 3")!);
        pointer.Press(card);
        pointer.Move(Lawn);
        pointer.Move(Lawn - new Vector2(200, 0));
        AssertRestsOn(0);
        pointer.Release(Lawn);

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
        pointer.Move(Lawn - new Vector2(40, 0));
        pointer.Move(Lawn + new Vector2(450, 0));
        Game.Step();
        Assert.True(Rig.Owner.Position.X < Stop(0).CameraAnchor.Position.X);

        pointer.Release(Input.PointerPosition);
        Game.RunUntil(() => !Rig.Moving, limitSeconds: 3);
        AssertRestsOn(1);
    }

    [Fact]
    public void ALockRefusesDragsAndFlightsButNotASnap()
    {
        Rig.LockSnap = true;
        pointer.Drag(Lawn, Lawn - new Vector2(250, 0));
        Rig.SnapToNewAttractionAnchor(Stop(1));
        Game.RunFor(2);
        AssertRestsOn(0);

        Rig.SnapTo(Stop(Harbour));
        AssertRestsOn(Harbour);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlightOrASnapEndsTheDragUnderWay(bool flying)
    {
        pointer.Press(Lawn);
        pointer.Move(Lawn - new Vector2(100, 0));
        if (flying)
        {
            Rig.SnapToNewAttractionAnchor(Stop(2));
            Rig.SnapToNewAttractionAnchor(Stop(Harbour));
        }
        else
            Rig.SnapTo(Stop(2));

        Game.RunFor(2.5);
        pointer.Release(Input.PointerPosition);
        AssertRestsOn(2);
        Assert.False(Rig.LockSnap);
    }

    static AbstractAttractionAnchor Stop(int slot) =>
        slot == Harbour ? ParkSetup.Park.portManager : ParkSetup.Park.AttractionViews[slot];

    static void AssertRestsOn(int slot)
    {
        Assert.Same(Stop(slot).UiInterface, AttractionManager.Instance.ActiveUpgradeModel);
        Assert.Equal((Stop(slot).CameraAnchor.Position, false), (Rig.Owner.Position, Rig.Moving));
    }
}
