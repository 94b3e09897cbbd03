/*
 * Tests the popup stack with small windows built here instead of the game's own. The constructor
 * puts a button in a park, lays a popup layer over it and subscribes to the controller's events,
 * so that each adds an entry such as "First shown" to the shared list of steps. Tests mostly open
 * windows through Open, which also waits for the animation, then cover, pause or close them. They
 * compare the steps, the stack's contents and whether the pointer can reach the button beneath.
 */
using Tidemoor.Content;

namespace Tidemoor.Tests;

public sealed class PopupTests : WorldTest
{
    /// <summary>
    /// Events in the order they fired. Tests that care only about a later part clear it first.
    /// </summary>
    readonly List<string> steps = [];
    readonly PopupController controller;
    /// <summary>
    /// The pointer reaches this button only while nothing of the popup layer covers it, which is
    /// how tests tell that the screen is free.
    /// </summary>
    readonly SceneObject beneath;

    public PopupTests()
    {
        Scenes.Add(Sounds.Player());
        beneath = Scenes
            .Add(new SceneObject("Park").With(new Canvas()))
            .AddChild(new SceneObject("Ride").Sized(50, 50).With(new Button()));
        controller = Scenes.Add(PopupLayer.Build(Window<First>, Window<Second>)).Require<PopupController>();
        // onBeginShow is not noted here. Adding it would put "opening" entries into the sequences
        // other tests expect, and twice into the test that subscribes to it itself.
        controller.events.onShown += Note("shown");
        controller.events.onPaused += Note("paused");
        controller.events.onResumed += Note("resumed");
        controller.events.onResumedActive += Note("uncovered");
        controller.events.onBeginDismiss += Note("closing");
        controller.events.onDismissed += Note("closed");
    }

    PopupContainer Stack => controller.Container;

    [Fact]
    public void PopupsStackAndCloseByPointerAndByEscapeWhileGameTimeStands()
    {
        // With game time at 0 the animations can finish only on real time.
        Time.Scale = 0;
        var first = Open<First>();
        var second = Open<Second>();
        Assert.False(first.Owner.ActiveSelf);
        Assert.False(ScriptedPointer.CanReach(beneath));

        Pointer.Tap("Close");
        RunFor(0.3);
        Assert.False(second.Owner.ActiveSelf);
        // The backdrop's hole must return to the window that is on top again.
        Assert.Same(first.solidZone, Stack.Owner.Require<SuperImage>().hole);

        Pointer.Back();
        // This press meets a window that is already closing. It gives a second "First closing"
        // below, but still a single "First closed".
        Pointer.Back();
        Assert.InRange(Stack.Owner.Require<AlphaGroup>().Alpha, 0.01, 0.99);
        RunFor(0.3);
        Assert.Equal(
            "First shown, First paused, Second shown, Second closing, Second closed, First resumed, "
                + "First closing, First closing, First closed",
            string.Join(", ", steps)
        );
        AssertScreenIsFree();
    }

    [Fact]
    public void APopupIsDrawnOverTheOneItLeavesOpenBeneathIt()
    {
        // The window made first lies beneath the later ones until it is pushed.
        var second = Open<Second>();
        var first = Open<First>(pause: false);

        Assert.True(second.Owner.ActiveSelf);
        Assert.True(first.Owner.SiblingIndex > second.Owner.SiblingIndex);
        Assert.True(ScriptedPointer.CanReach(first.Owner.Find("Close")!));
    }

    [Fact]
    public void EscapeLeavesAPopupThatDoesNotAllowIt()
    {
        // Window sets this to true for each popup it builds, so the test has to turn it off.
        Open<First>().dismissByBackey = false;
        Pointer.Back();
        RunFor(0.3);
        Assert.Equal(1, Stack.PopupCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopupDismissedBeneathAnotherLeavesTheStack(bool paused)
    {
        var first = Open<First>();
        var second = Open<Second>(pause: paused);
        // First is not on top here: it is hidden when Second paused it and still visible
        // otherwise. Both ways it must leave the stack, and closing Second must not bring it back.
        first.Dismiss();
        RunFor(0.3);
        Assert.Equal([second], Stack.Popups);
        second.Dismiss();
        RunFor(0.3);
        AssertScreenIsFree();
    }

    [Fact]
    public void APopupThatClosesAndOpensAnotherDoesNotComeBack()
    {
        var first = Open<First>();
        first.Dismiss();
        // Three frames leave First in the middle of closing, so its fade-out overlaps the opening
        // of Second and must not pull the shared alpha below 1.
        Step(3);
        var second = Open<Second>();
        Assert.Equal(1, Stack.Owner.Require<AlphaGroup>().Alpha);
        second.Dismiss();
        RunFor(0.3);
        Assert.False(first.Owner.ActiveSelf);
        AssertScreenIsFree();
    }

    /// <summary>
    /// A dismissable First is closed and leaves 1 popup. One that is not stays in the stack, making
    /// 2, and the pause flag alone then decides whether it remains visible.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, false)]
    [InlineData(false, false, 2, true)]
    [InlineData(false, true, 2, false)]
    public void OnlyADismissablePopupMakesRoom(bool dismissable, bool pause, int open, bool leftUp)
    {
        var first = Open<First>();
        first.dismissable = dismissable;
        Open<Second>(dismiss: true, pause: pause);
        Assert.Equal((open, leftUp), (Stack.PopupCount, first.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData("itself")]
    [InlineData("replaced")]
    [InlineData("all")]
    public void ACloneIsDestroyedHoweverItCloses(string way)
    {
        var window = Open<First>();
        // First's window is already in the stack, so a second request for the type gets a clone,
        // which must be destroyed on closing while the window is kept for reuse.
        var clone = Open<First>();
        Assert.EndsWith("(Instance)", clone.Owner.Name);
        if (way == "itself")
            clone.Dismiss();
        else if (way == "replaced")
            Open<Second>(dismiss: true);
        else
            Stack.DismissAllPopups();
        RunFor(0.3);
        Assert.Equal((true, false), (clone.IsDestroyed, window.IsDestroyed));
    }

    [Fact]
    public void DismissingAllClosesThePopupsOfTheArrayAndNotTheWindowsOfItsTemplates()
    {
        var first = Open<First>();
        var second = Open<Second>(pause: false);
        // The array otherwise holds templates, and Second's window is not its template. Only
        // First, added here as an open popup, is therefore closed.
        controller.popups = [.. controller.popups, first];
        steps.Clear();
        controller.DismissAll(anim: false);
        Assert.Equal("First closing, First closed", string.Join(", ", steps));
        Assert.Equal([second], Stack.Popups);
        Assert.True(second.Owner.ActiveSelf);
    }

    [Fact]
    public void TemplatesBecomeHiddenWindowsAtTheStartAndTheLaterOfOneTypeWins()
    {
        var layer = Scenes.Add(
            PopupLayer.Build(() => Window<Counted>().Named("Early"), () => Window<Counted>().Named("Late"))
        );
        var windows = layer.GetAllInChildren<Counted>(includeInactive: true);
        // OnInstantiate has run exactly once on each window and both are hidden before anything is
        // shown.
        Assert.Equal([(1, false), (1, false)], windows.Select(window => (window.Made, window.Owner.ActiveSelf)));

        layer.Require<PopupController>().Show<Counted>(false, null, false, true);
        Step();
        Assert.Equal("Late(Window)", layer.Require<PopupContainer>().Current!.Owner.Name);
    }

    [Fact]
    public void TheBackKeyIsIgnoredWhenTheControllerDoesNotTakeIt()
    {
        // The window itself still allows the key, so this switch on the controller alone must stop
        // it.
        controller.dismissPopupByBackey = false;
        Open<First>();
        Pointer.Back();
        RunFor(0.3);
        Assert.Equal(1, Stack.PopupCount);
    }

    [Fact]
    public void ARefusedPushLeavesTheStackAsItWas()
    {
        var first = Open<First>();
        var list = first.Owner.GetInChildren<ScrollView>()!;
        // Scrolled away from 1 so that the rewind made before the refusal can be seen.
        list.VerticalPosition = 0;
        first.SimpleShow();
        Assert.Equal(["Frame already shown"], TakeErrors());
        // The window's lists were stilled and rewound before the refusal, and stay so.
        Assert.Equal((false, 1f), (list.Enabled, list.VerticalPosition));

        // Even while it closes, a top-frame popup takes nothing over it.
        first.isTopFrame = true;
        first.Dismiss();
        controller.Show<First>(true, null, false, true);
        // The lookup wants the exact type: First and Second derive from Popup, yet asking for
        // Popup finds no window.
        controller.Show<Popup>(true, null, false, true);
        Assert.Equal(
            ["Cannot push on top popup", "No popup of type Vorle.Popup found on Popups (Vorle.PopupController)"],
            TakeErrors()
        );
        Assert.Equal([first], Stack.Popups);
        // The clone made for the refused push is left, hidden, beside its window.
        Assert.Equal(2, Scenes.FindAll<First>(includeInactive: true).Count);
    }

    [Fact]
    public void EachStepIsReportedInItsOwnFrame()
    {
        controller.events.onBeginShow += Note("opening");
        controller.Show<First>(false, null, false, true);
        Assert.Equal("First opening", string.Join(", ", steps));
        Step();
        Assert.Equal("First opening, First shown", string.Join(", ", steps));

        // A pause reports a frame later, with the window still up, and hides it after.
        var first = Stack.Current!;
        var activeWhenPaused = false;
        // Records whether the window was still up at the moment the event fired, which cannot be
        // seen once the frame is over.
        controller.events.onPaused += (_, popup) => activeWhenPaused = popup.Owner.ActiveSelf;
        steps.Clear();
        first.Pause(true);
        Assert.Empty(steps);
        Step();
        Assert.Equal((true, false), (activeWhenPaused, first.Owner.ActiveSelf));

        steps.Clear();
        first.Resume(true);
        // Resume shows the window at once, but its report waits for the next frame.
        Assert.Equal((true, 0), (first.Owner.ActiveSelf, steps.Count));
        Step();
        first.Resume(true);
        Assert.Equal("First resumed, First uncovered", string.Join(", ", steps));

        // The close button lets 0.2 seconds of real time pass before the window reports closed.
        steps.Clear();
        Time.Scale = 0;
        first.OnCloseButtonClicked();
        // 0.15 seconds fall short of the 0.2; the 0.1 added below makes 0.25 and passes it.
        RunFor(0.15);
        Assert.Equal("First closing", string.Join(", ", steps));
        RunFor(0.1);
        Assert.Equal("First closing, First closed", string.Join(", ", steps));
    }

    [Fact]
    public void DismissingTheWholeStackClosesFromTheTopWithoutResumingAnything()
    {
        Open<First>(pause: false);
        Open<Second>();
        // First's window is already open at the bottom, so this is a clone and the stack reads
        // First, Second, First.
        var clone = Open<First>(pause: false);
        steps.Clear();
        Stack.DismissAllPopups();
        // One frame is enough for all three. Second had paused the bottom window, yet no "resumed"
        // may appear as the stack empties.
        Step();
        Assert.Equal(
            "First closing, First closed, Second closing, Second closed, First closing, First closed",
            string.Join(", ", steps)
        );
        Assert.Equal((false, true), (Stack.Owner.Require<SuperImage>().Enabled, clone.IsDestroyed));
    }

    [Fact]
    public void APushOverATopFramePopupLeavesTheNewWindowsListsAlone()
    {
        // Here the push is refused before the new window is touched, so its list stays enabled and
        // at 0, unlike the lists of a window that is shown a second time.
        Open<First>().isTopFrame = true;
        var second = Scenes.FindAll<Second>(includeInactive: true).Single();
        var list = second.Owner.GetInChildren<ScrollView>(includeInactive: true)!;
        list.VerticalPosition = 0;
        controller.Show<Second>(true, null, false, true);
        Assert.Equal(["Cannot push on top popup"], TakeErrors());
        Assert.Equal((true, 0f), (list.Enabled, list.VerticalPosition));
    }

    /// <summary>
    /// Builds a template whose close button calls the popup it belongs to. The rows are 400 high in
    /// a list of 100, so there is something to scroll. The solid zone is set last because it is the
    /// rectangle of the finished window.
    /// </summary>
    static SceneObject Window<TPopup>()
        where TPopup : Popup, new()
    {
        var popup = new TPopup { dismissByBackey = true };
        var close = new SceneObject("Close")
            .Sized(40, 40)
            .Pinned(Anchor.TopRight)
            .With(new RippleButton { onClick = popup.OnCloseButtonClicked });
        var rows = new SceneObject("Rows").Sized(100, 400).Pinned(Anchor.Top);
        var list = new SceneObject("List").Sized(100, 100).With(new ScrollView { Content = rows.Rect() }).Holding(rows);
        var window = new SceneObject(typeof(TPopup).Name).Sized(300, 300).With(popup).Holding(list, close);
        popup.solidZone = window.Rect();
        return window;
    }

    /// <summary>
    /// Names the step by the popup's runtime type, so a clone and its window give the same entry.
    /// </summary>
    AbstractPopupController.PopupEvent Note(string step) => (_, popup) => steps.Add($"{popup.GetType().Name} {step}");

    /// <summary>
    /// Returns whatever is on top after the wait. After a refused push that would be the old popup,
    /// so tests of refusals call Show directly.
    /// </summary>
    Popup Open<TPopup>(bool dismiss = false, bool pause = true)
        where TPopup : Popup
    {
        controller.Show<TPopup>(true, null, dismiss, pause);
        RunFor(0.3);
        return Stack.Current!;
    }

    void AssertScreenIsFree()
    {
        Assert.Empty(Stack.Popups);
        Assert.True(ScriptedPointer.CanReach(beneath));
    }

    sealed class First : Popup;

    sealed class Second : Popup;

    sealed class Counted : Popup
    {
        /// <summary>
        /// Counts calls instead of setting a flag, so that a repeated call would show as 2.
        /// </summary>
        public int Made { get; private set; }

        public override void OnInstantiate() => Made++;
    }
}
