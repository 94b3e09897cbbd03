/*
 * Drives the interface and the world with scripted presses and checks which handlers hear them,
 * and in what order. Handlers add words to one list for each test, which is joined and compared as
 * a whole, so an event too many fails as surely as a missing one. Some tests feed raw input and
 * step the frames themselves; the others use the scripted pointer.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Tests;

public sealed class PointerTests : UiTest
{
    readonly List<string> heard = [];

    string Heard => string.Join(' ', heard);

    [Fact]
    public void ClicksShorterThanAFrameEachGetABeganAndAnEndedFrame()
    {
        Show(Box().With(new Listener(heard)));
        // All ten clicks are queued before a single frame runs. Each frame takes one event, so
        // they last 20 frames, and the step after those finds no touch left.
        for (var i = 0; i < 10; i++)
        {
            Input.FeedPress(Middle);
            Input.FeedRelease(Middle);
        }

        for (var frame = 0; frame < 20; frame++)
        {
            Step();
            Assert.Equal(frame % 2 == 0 ? TouchPhase.Began : TouchPhase.Ended, Input.GetTouch(0).Phase);
        }
        Step();

        Assert.Equal(0, Input.TouchCount);
        Assert.Equal(string.Join(' ', Enumerable.Repeat("down up click", 10)), Heard);
    }

    /// <summary>
    /// The box reaches 50 pixels from its middle, so 30 is on it and 200 is off. The release is
    /// heard wherever it happens, but the click depends on the place of release alone: leaving and
    /// coming back still clicks.
    /// </summary>
    [Theory]
    [InlineData(30, 30, "down up click")]
    [InlineData(200, 200, "down exit up")]
    [InlineData(200, 0, "down exit up click")]
    public void APressClicksOnlyIfItEndsOnItsElement(float wandersTo, float endsAt, string expected)
    {
        Show(Box().With(new Listener(heard)));

        Pointer.Press(Middle);
        Pointer.Move(Middle + new Vector2(wandersTo, 0));
        Pointer.Release(Middle + new Vector2(endsAt, 0));

        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void AButtonThatSquashesFromUnderTheFingerStillClicksButACancelledPressDoesNot()
    {
        var clicks = 0;
        Show(Box().Pressable(() => clicks++));
        // One pixel inside the edge, so the button shrinks away from the finger while it is held.
        var edge = Middle + new Vector2(49, 0);

        Pointer.Press(edge);
        RunFor(0.3);
        Pointer.Release(edge);
        Pointer.Press(Middle);
        Input.FeedCancel();
        Step();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheHigherCanvasBlocksWhatLiesBeneathUntilItLetsPressesThrough()
    {
        var (button, group) = (Box().With(new Listener(heard)), new AlphaGroup());
        Show(5, Scrim().With(group));
        Show(0, button);

        // The refused tap must not reach the button, or the list below would hold more than one
        // click.
        Assert.Contains("Scrim", Assert.Throws<InvalidOperationException>(() => Pointer.Tap(button)).Message);
        group.BlocksPointer = false;
        Pointer.Tap(button);

        Assert.Equal("down up click", Heard);
    }

    [Fact]
    public void TheNearestColliderIsPressedBeforeTheUpdateUnlessTheInterfaceCoversIt()
    {
        Scenes.Add(new SceneObject("Camera").At(0, 0, -20).With(new Camera()));
        Scenes.Add(
            new SceneObject("Far").At(0, 0, 5).With(new SphereCollider { Radius = 3 }, new Pressed("far", heard))
        );
        Scenes.Add(new SceneObject("Near").Turned(0, 45, 0).With(new BoxCollider(), new Pressed("near", heard)));
        var beside = Middle + new Vector2(200, 0);

        // The first tap presses and releases on the near box. The drag begins beside it on the far
        // sphere and ends where the near box is in front, so "over" is missing from the second
        // release. The last tap meets the scrim and adds nothing.
        Pointer.Tap(Middle);
        Pointer.Drag(beside, Middle);
        Show(Scrim());
        Pointer.Tap(Middle);

        Assert.True(Input.PointerOverUi);
        Assert.Equal("near update over release far update release", Heard);
    }

    [Fact]
    public void AButtonStandingInTheWorldIsPressedThroughTheCamera()
    {
        Scenes.Add(
            new SceneObject("Camera").At(0, 30, -40).Turned(35, 25, 0).With(new Camera { OrthographicSize = 43 })
        );
        var button = Box().With(new Listener(heard));
        Scenes.Add(WorldCanvas("Sign", button).At(12, 3, 0));
        Step();

        // The first tap falls just above the button and the second just inside it, so a single
        // click is expected.
        Pointer.Tap(ScriptedPointer.PlaceOf(button) + new Vector2(0, 60));
        Pointer.Tap(ScriptedPointer.PlaceOf(button) + new Vector2(0, 40));

        Assert.Equal("down up click", Heard);
    }

    [Fact]
    public void DraggingAListTakesThePressFromItsButtonGlidesOnAndStopsAtTheEnd()
    {
        var rows = Enumerable.Range(0, 8).Select(_ => Box().With(new Listener(heard))).ToArray();
        Show(ScrollList(300, rows).Wide(200).As(out ScrollView list));
        // Rows are 100 high and the list shows 300, so the fourth lies below the visible part.
        Assert.False(ScriptedPointer.CanReach(rows[3]));

        Pointer.Drag(Middle, Middle + new Vector2(0, 140), frames: 3);
        var released = list.VerticalPosition;
        RunFor(3);

        Assert.Equal("down exit up", Heard);
        // The position runs from 1 at the top to 0 at the end. Eight rows leave 800 - 300 = 500 to
        // scroll, so dragging 140 gives about 1 - 140 / 500 = 0.72. The glide then carries it to
        // 0.
        Assert.InRange(released, 0.5f, 0.9f);
        Assert.Equal(0, list.VerticalPosition);
        Assert.True(Pointer.TryTap(rows[0]), "The wheel brings the first row back.");
    }

    [Fact]
    public void FieldsAndDropDownsTakeWhatIsTypedAndChosen()
    {
        Show(Column(20, TextField(200).As(out InputField field), Chooser(200, "Low", "High").As(out Dropdown chooser)));
        field.Submitted += heard.Add;

        // No field has the focus yet, so these letters go nowhere.
        Pointer.Type("ignored");
        Pointer.Tap(field);
        // The backspace removes the x, which leaves "123". The field submits it when the tap on
        // the chooser takes the focus away.
        Pointer.Type("12x\b3");
        Pointer.Tap(chooser);
        Pointer.Tap("High");

        Assert.Equal(("123", 1), (Heard, chooser.Value));
        Assert.Null(ScriptedPointer.Find("High"));
    }

    sealed class Listener(List<string> heard)
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler,
            IPointerExitHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
    }

    sealed class Pressed(string name, List<string> heard) : Component, IPressHandler
    {
        /// <summary>
        /// No frame has this number, so nothing counts as pressed before the first press.
        /// </summary>
        int pressedInFrame = -1;

        public void OnPress()
        {
            heard.Add(name);
            pressedInFrame = Time.FrameCount;
        }

        public void OnReleaseOver() => heard.Add("over");

        public void OnRelease() => heard.Add("release");

        protected override void OnUpdate()
        {
            // Holds only if the press arrived earlier in this same frame, which is how the test
            // sees that presses come before updates.
            if (pressedInFrame == Time.FrameCount)
                heard.Add("update");
        }
    }
}
