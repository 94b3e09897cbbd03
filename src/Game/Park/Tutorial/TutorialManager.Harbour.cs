/*
 * Runs the first-run lesson as routines that wait on the player frame by frame. ShowTutInPort
 * starts LeadThroughHarbour, which holds back further boats, waits for customerPassedPort, then
 * runs TapAndDrag, Upgrade and Finish in that order. Escort runs beside TapAndDrag and tells it
 * through firstCustomerDone that the ride is over. Later steps release the pauses that earlier
 * ones set, so a new exit from a routine must still let LeadThroughHarbour reach its end.
 */
namespace Tidemoor.Park;

// The first run: follow one visitor from the ticket booth down the slide, and spend what that earned on the dock.
public sealed partial class TutorialManager
{
    const int TapsToLearn = 7;
    const float ScreenEdge = 0.85f;
    const float SecondsToSplash = 1.3f;

    bool firstCustomerDone;

    /// <summary>The harbour calls this once it has sent its first boat.</summary>
    public void ShowTutInPort()
    {
        if (Settings.DoneTutorial)
            return;
        // Each call that gets this far clears gold and XP and starts another lead routine, so call
        // it once per run.
        Settings.Gold = 0;
        Settings.XP = 0;
        StartRoutine(LeadThroughHarbour());
    }

    /// <summary>
    /// Only high X or Y counts: (0.9, 0.5) is near, (0.05, 0.5) is not.
    /// </summary>
    static bool IsNearEdge(CustomerView visitor) =>
        Rig.GetViewPort(visitor.Position) is { X: > ScreenEdge } or { Y: > ScreenEdge };

    /// <summary>Until the player's own drag has brought the camera to rest on the goal.</summary>
    static Wait DraggedTo(AbstractAttractionAnchor goal) => Wait.Until(() => Rig.CurrentAnchor == goal && !Rig.Moving);

    /// <summary>
    /// The press is read after each frame's wait, so one made in the frame of the call does not
    /// count, and a frame adds one at most. It ends at the seventh press, or sooner if tooLate
    /// holds.
    /// </summary>
    static IEnumerator<Wait> CountTaps(Func<bool> tooLate)
    {
        for (var tapCount = 0; tapCount < TapsToLearn && !tooLate(); tapCount += Input.PointerWentDown ? 1 : 0)
            yield return Wait.Frame;
    }

    IEnumerator<Wait> LeadThroughHarbour()
    {
        var (harbour, slide) = (Park.portManager, Park.FirstAttractionView.Slider);
        harbour.pauseGenerate = true;
        yield return Wait.Until(() => customerPassedPort is not null);

        var visitor = customerPassedPort!;
        // Not waited for, because taps must already count for more while TapAndDrag asks for them.
        StartRoutine(Escort(visitor));
        yield return Wait.For(TapAndDrag(visitor));
        slide.pauseUpdate = true;
        yield return Wait.Seconds(SecondsToSplash);
        yield return Wait.For(Upgrade(harbour));
        slide.pauseUpdate = false;
        Analytics.OnTutorialStep(4);

        Finish();
        harbour.pauseGenerate = false;
    }

    /// <summary>Makes taps count for more, until the visitor's ride is over.</summary>
    IEnumerator<Wait> Escort(CustomerView visitor)
    {
        var goingHome = Park.FirstAttractionView.PlayerGoHome;
        Globals.instance.tapper.SetTutorialParam();
        // A visitor whose object is switched off ends the wait too; otherwise TapAndDrag would
        // wait for firstCustomerDone without end.
        yield return Wait.Until(() =>
            !visitor.Owner.ActiveInHierarchy || goingHome.GetListCustomer().Contains(visitor)
        );
        Globals.instance.tapper.SetNormalParam();
        firstCustomerDone = true;
    }

    IEnumerator<Wait> TapAndDrag(CustomerView visitor)
    {
        Globals.CanClickToStationToUpgrade = false;
        tapToSpeedUpView.SetActive(true, showBgText: false);
        yield return Wait.For(CountTaps(() => IsNearEdge(visitor)));
        Analytics.OnTutorialStep(1);
        tapToSpeedUpView.SetActive(false, showBgText: false);
        // Seven quick taps can end the count before the visitor is near the edge, and the drag
        // lesson starts only there.
        yield return Wait.Until(() => IsNearEdge(visitor));

        Hold(visitor, true);
        Rig.LockSnap = false;
        ShowDragRightLeft();
        yield return DraggedTo(Park.FirstAttractionView);
        Analytics.OnTutorialStep(2);
        Rig.LockSnap = true;
        Hold(visitor, false);
        HideDragView();

        tapToSpeedUpView.SetActive(true, showBgText: true);
        yield return Wait.For(CountTaps(() => firstCustomerDone));
        tapToSpeedUpView.SetActive(false, showBgText: false);
        // The taps may be used up in mid-ride, and the caller pauses the slide soon after, so the
        // ride must be over first.
        yield return Wait.Until(() => firstCustomerDone);
    }

    static void Hold(CustomerView visitor, bool held)
    {
        visitor.pauseMove = held;
        if (held)
            visitor.animation?.SetIdle();
        else
            visitor.animation?.SetWalking();
    }

    IEnumerator<Wait> Upgrade(AbstractAttractionAnchor harbour)
    {
        Rig.LockSnap = false;
        ShowDragLeftRight();
        yield return DraggedTo(harbour);
        HideDragView();
        Analytics.OnTutorialStep(3);

        // With boats and slide paused no more gold will come, so a dock that cannot be paid for is not waited for.
        var buttons = Menu.Instance.ActiveUpgradePanel.Buttons;
        if (
            buttons.Find(button => button is { UpgradeButtonEnabled: true, Upgrader: PortCapacityUpgrader })
            is not { } dock
        )
            yield break;

        Rig.LockSnap = true;
        var canvas = dock.Owner.GetInParents<Canvas>()!;
        handPointerView.SetTarget(
            dock.CenterPosition,
            canvas.Owner.Layer,
            HandPointerView.DefaultSortingLayer,
            canvas.SortingOrder
        );
        handPointerView.ShowTap();
        var bought = false;
        // A purchase on any button ends the wait, since gold spent elsewhere could leave the dock
        // out of reach while no more comes in.
        buttons.ForEach(button => button.onUpgraded += OnBought);
        yield return Wait.Until(() => bought);
        handPointerView.Hide();
        buttons.ForEach(button => button.onUpgraded -= OnBought);

        void OnBought(Upgradable _) => bought = true;
    }

    void Finish()
    {
        IsLeading = false;
        Rig.LockSnap = false;
        Menu.Instance.ornamentButton.Owner.SetActive(true);
        Menu.Instance.ornamentButton.OnAttractionChanged();
        Globals.CanClickToStationToUpgrade = true;
        Settings.DoneTutorialInPort = true;
        Settings.OnDoneTutorial?.Invoke();
        // Comes after the flag is stored, as OnDoneTutorial does nothing while
        // Settings.DoneTutorial is false.
        OnDoneTutorial();
    }
}
