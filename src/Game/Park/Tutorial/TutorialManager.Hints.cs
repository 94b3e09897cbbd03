namespace Tidemoor.Park;

// The one-time hints. They share one hand, and so take turns.
public sealed partial class TutorialManager
{
    const int OverAllPointers = 999;

    static readonly Vector3 VipChest = new(0, 2, 0);

    bool HandIsFree => !HandPointerShowing && !IsLeading;

    static bool AtFirstAttraction => Rig.CurrentAnchor == Park.FirstAttractionView;

    public void ShowTutorialVipBoatIfNeed()
    {
        if (!Settings.DoneTutorialVipBoat)
            StartRoutine(IntroduceVipBoat());
    }

    public void ShowTutorialVipCustomer() => StartRoutine(IntroduceVipCustomer());

    /// <param name="target">The notice of the next attraction.</param>
    public void ShowTutorialNewUnderContructionIfNeed(Component target)
    {
        if (!Settings.DoneTutorialUnderContruction)
            StartRoutine(IntroduceConstructionSite(target.Owner));
    }

    /// <summary>Keeps the hand on its target until the condition holds.</summary>
    static IEnumerator<Wait> PointAt(Action aim, Func<bool> until)
    {
        while (!until())
        {
            aim();
            yield return Wait.Frame;
        }
    }

    /// <summary>At a point of the park, as part of the pointers' own picture and over all else in it.</summary>
    void PointIntoPark(Vector3 point) =>
        handPointerView.SetTarget(OnScreen(point), Owner.Layer, HandPointerView.DefaultSortingLayer, OverAllPointers);

    /// <summary>At an element of the display, just above the canvas that draws it.</summary>
    void PointAtElement(SceneObject element, Vector3 position) =>
        handPointerView.SetTarget(
            position,
            element.Layer,
            HandPointerView.DefaultSortingLayer,
            element.GetInParents<Canvas>()!.SortingOrder
        );

    IEnumerator<Wait> IntroduceVipBoat()
    {
        yield return Wait.Until(() => HandIsFree);
        if (Settings.DoneTutorialVipBoat || VipBoat.Instance is not { Ready: true } boat)
            yield break;

        var cameraWasShown = tutorialCamera.Enabled;
        tutorialCamera.Enabled = true;
        var notice = Rig.CurrentAnchor == Park.portManager ? vipBoatHasArrived : vipBoatHasArrivedInAtt1;
        aside.Hide();
        notice.SetActive(true);
        handPointerView.ShowTap();
        if (!AtFirstAttraction)
        {
            var button = Menu.Instance.vipBoatButton;
            yield return Wait.For(
                PointAt(
                    () => PointAtElement(button.rect.Owner, button.Position),
                    until: () => AtFirstAttraction || Greeted() || !boat.Ready
                )
            );
            notice.SetActive(false);
            Analytics.OnGuideVipboat();
        }
        yield return Wait.For(PointAt(OnBoat, until: () => Rig.Moving || Greeted() || !boat.Ready));
        notice.SetActive(false);
        yield return Wait.For(PointAt(OnBoat, until: () => Greeted() || !boat.Ready));
        handPointerView.Hide();
        tutorialCamera.Enabled = cameraWasShown;
        // A boat that sailed away untapped was never introduced, so the next one tries again.
        if (Greeted())
            Settings.DoneTutorialVipBoat = true;

        void OnBoat() => PointIntoPark(boat.HandAnchorPosistion);

        static bool Greeted() => PopupController.Instance.Container.Current is VipBoatPopup;
    }

    IEnumerator<Wait> IntroduceVipCustomer()
    {
        var manager = Park.VipCustomerManager;
        if (manager.CurrentVip is not { } vip)
            yield break;
        aside.Say(Keys.Tutorial_Vip_visitor, AsideSeconds);
        tutorialCamera.Enabled = true;
        handPointerView.ShowTap();
        yield return Wait.For(PointAt(OnVip, until: () => manager.CurrentVip is null));
        handPointerView.Hide();
        tutorialCamera.Enabled = false;
        aside.Hide();
        Settings.DoneTutorialVipCustomer = true;

        // A hand off the screen would tell the player nothing, so it shows the way there instead.
        void OnVip()
        {
            if (!Rig.IsInsideCamera(vip.Position) && Menu.Instance.buttonSelectNoticeVip is { } notice)
                PointAtElement(notice.Owner, notice.Position);
            else
                PointIntoPark(vip.Position + VipChest);
        }
    }

    IEnumerator<Wait> IntroduceConstructionSite(SceneObject notice)
    {
        // The notice needs a frame to be laid out, and another hint may take the hand in that frame.
        do
        {
            yield return Wait.Until(() => HandIsFree);
            yield return Wait.Frame;
        } while (!HandIsFree);
        if (Settings.DoneTutorialUnderContruction || !notice.ActiveInHierarchy)
            yield break;

        aside.Say(Keys.Tutorial_New_attraction, AsideSeconds);
        handPointerView.ShowTap();
        yield return Wait.For(
            PointAt(
                () => PointAtElement(notice, notice.Rect().WorldCenter),
                until: () => !notice.ActiveInHierarchy || AtSite()
            )
        );
        handPointerView.Hide();
        aside.Hide();
        Settings.DoneTutorialUnderContruction = true;

        static bool AtSite() => Rig.Target == Park.CurrentUnderContructionView && !Rig.Moving;
    }
}
