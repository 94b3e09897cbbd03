namespace Tidemoor.Park;

// The first run: follow one visitor from the ticket booth down the slide, and spend what that earned on the dock.
public sealed partial class TutorialManager
{
    const int TapsToLearn = 7;
    const float ScreenEdge = 0.85f;
    const float SecondsToSplash = 1.3f;
    const float AsideSeconds = 6;

    static readonly Vector3 OverHead = new(0, 4, 0);

    /// <summary>Keeps the marker on the screen and off the upgrade cards.</summary>
    static readonly Vector2 MarkerMargin = new(24, 200);

    bool firstCustomerDone;

    /// <summary>The harbour calls this once it has sent its first boat.</summary>
    public void ShowTutInPort()
    {
        if (!Settings.DoneTutorial)
        {
            Settings.Gold = 0;
            Settings.XP = 0;
            StartRoutine(LeadThroughHarbour());
        }
        // A level was claimed before the boat set off, and nothing else would free the camera.
        else if (IsLeading)
            Finish();
    }

    static bool IsNearEdge(CustomerView visitor) =>
        Rig.GetViewPort(visitor.Position) is { X: > ScreenEdge } or { Y: > ScreenEdge };

    /// <summary>Frees the camera until the player's own drag has brought it to rest on the goal.</summary>
    static IEnumerator<Wait> AwaitDragTo(AbstractAttractionAnchor goal)
    {
        Rig.LockSnap = false;
        yield return Wait.Until(() => Rig.CurrentAnchor == goal && !Rig.Moving);
    }

    static IEnumerator<Wait> CountTaps(Func<bool> tooLate)
    {
        for (var tapCount = 0; tapCount < TapsToLearn && !tooLate(); tapCount += Input.PointerWentDown ? 1 : 0)
            yield return Wait.Frame;
    }

    IEnumerator<Wait> LeadThroughHarbour()
    {
        var (harbour, slide) = (Park.portManager, Park.FirstAttractionView.Slider);
        harbour.pauseGenerate = true;
        welcome.SetActive(true);
        yield return Wait.Until(() => customerPassedPort is not null);
        welcome.SetActive(false);

        var visitor = customerPassedPort!;
        StartRoutine(Escort(visitor));
        yield return Wait.For(TapAndDrag(visitor));
        slide.pauseUpdate = true;
        yield return Wait.Seconds(SecondsToSplash);
        yield return Wait.For(Upgrade(harbour));
        slide.pauseUpdate = false;
        Analytics.OnTutorialStep(4);

        Finish();
        harbour.pauseGenerate = false;
        speech.Hide();
        aside.Say(Keys.Tutorial_Well_done, AsideSeconds);
    }

    /// <summary>Marks the visitor and makes taps count for more, until its ride is over.</summary>
    IEnumerator<Wait> Escort(CustomerView visitor)
    {
        var goingHome = Park.FirstAttractionView.PlayerGoHome;
        Globals.instance.tapper.SetTutorialParam();
        visitorMarker.SetActive(true);
        while (visitor.Owner.ActiveInHierarchy && !goingHome.GetListCustomer().Contains(visitor))
        {
            // Held at the screen's edge, it shows where the visitor is about to come from.
            var reach = new Vector3(UiSpace.Size / 2 - MarkerMargin, 0);
            visitorMarker.Position = Vector3.Clamp(OnScreen(visitor.Position + OverHead), -reach, reach);
            yield return Wait.Frame;
        }
        visitorMarker.SetActive(false);
        Globals.instance.tapper.SetNormalParam();
        firstCustomerDone = true;
    }

    IEnumerator<Wait> TapAndDrag(CustomerView visitor)
    {
        speech.Say(Keys.Tutorial_Tap_to_hurry);
        tapToSpeedUpView.SetActive(true, showBgText: false);
        yield return Wait.For(CountTaps(IsLeaving));
        Analytics.OnTutorialStep(1);
        tapToSpeedUpView.SetActive(false, showBgText: false);
        yield return Wait.Until(IsLeaving);

        Hold(visitor, true);
        speech.Say(Keys.Tutorial_Drag_to_slide);
        ShowDragRightLeft();
        yield return Wait.For(AwaitDragTo(Park.FirstAttractionView));
        Analytics.OnTutorialStep(2);
        Rig.LockSnap = true;
        Hold(visitor, false);
        HideDragView();

        speech.Say(Keys.Tutorial_Every_ride_pays);
        tapToSpeedUpView.SetActive(true, showBgText: true);
        yield return Wait.For(CountTaps(() => firstCustomerDone));
        tapToSpeedUpView.SetActive(false, showBgText: false);
        yield return Wait.Until(() => firstCustomerDone);

        // A visitor who is gone will never reach the edge.
        bool IsLeaving() => firstCustomerDone || IsNearEdge(visitor);
    }

    void Hold(CustomerView visitor, bool held)
    {
        // Its body may be somebody else's by now.
        if (firstCustomerDone)
            return;
        visitor.pauseMove = held;
        if (held)
            visitor.animation?.SetIdle();
        else
            visitor.animation?.SetWalking();
    }

    IEnumerator<Wait> Upgrade(AbstractAttractionAnchor harbour)
    {
        speech.Say(Keys.Tutorial_Drag_to_harbour);
        ShowDragLeftRight();
        yield return Wait.For(AwaitDragTo(harbour));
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
        speech.Say(Keys.Tutorial_Upgrade_dock);
        var bought = false;
        buttons.ForEach(button => button.onUpgraded += OnBought);
        handPointerView.ShowTap();
        var canvas = dock.Owner.GetInParents<Canvas>()!;
        yield return Wait.For(
            PointAt(
                () =>
                    handPointerView.SetTarget(
                        dock.CenterPosition,
                        canvas.Owner.Layer,
                        HandPointerView.DefaultSortingLayer,
                        canvas.SortingOrder
                    ),
                until: () => bought || !dock.UpgradeButtonEnabled
            )
        );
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
        OnDoneTutorial();
    }
}
