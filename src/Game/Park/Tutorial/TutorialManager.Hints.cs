namespace Tidemoor.Park;

// The one-time hints. They share one hand, and so take turns.
public sealed partial class TutorialManager
{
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

    IEnumerator<Wait> PointAt(Func<Vector3> place, Func<bool> until)
    {
        while (!until())
        {
            handPointerView.SetTarget(place());
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> IntroduceVipBoat()
    {
        yield return Wait.Until(() => HandIsFree);
        if (Settings.DoneTutorialVipBoat || VipBoat.Instance is not { Ready: true } boat)
            yield break;

        var notice = Rig.CurrentAnchor == Park.portManager ? vipBoatHasArrived : vipBoatHasArrivedInAtt1;
        aside.Hide();
        notice.SetActive(true);
        handPointerView.ShowTap();
        if (!AtFirstAttraction)
        {
            var button = Menu.Instance.vipBoatButton;
            yield return Wait.For(
                PointAt(() => button.Position, until: () => AtFirstAttraction || Greeted() || !boat.Ready)
            );
            notice.SetActive(false);
            Analytics.OnGuideVipboat();
        }
        yield return Wait.For(PointAt(OnBoat, until: () => Rig.Moving || Greeted() || !boat.Ready));
        notice.SetActive(false);
        yield return Wait.For(PointAt(OnBoat, until: () => Greeted() || !boat.Ready));
        handPointerView.Hide();
        // A boat that sailed away untapped was never introduced, so the next one tries again.
        if (Greeted())
            Settings.DoneTutorialVipBoat = true;

        Vector3 OnBoat() => OnScreen(boat.HandAnchorPosistion);

        static bool Greeted() => PopupController.Instance.Container.Current is VipBoatPopup;
    }

    IEnumerator<Wait> IntroduceVipCustomer()
    {
        var manager = Park.VipCustomerManager;
        if (manager.CurrentVip is not { } vip)
            yield break;
        aside.Say(Keys.Tutorial_Vip_visitor, AsideSeconds);
        handPointerView.ShowTap();
        yield return Wait.For(PointAt(OnVip, until: () => manager.CurrentVip is null));
        handPointerView.Hide();
        aside.Hide();
        Settings.DoneTutorialVipCustomer = true;

        // A hand off the screen would tell the player nothing, so it shows the way there instead.
        Vector3 OnVip() =>
            !Rig.IsInsideCamera(vip.Position) && Menu.Instance.buttonSelectNoticeVip is { } notice
                ? notice.Position
                : OnScreen(vip.Position + VipChest);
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
            PointAt(() => notice.Rect().WorldCenter, until: () => !notice.ActiveInHierarchy || AtSite())
        );
        handPointerView.Hide();
        aside.Hide();
        Settings.DoneTutorialUnderContruction = true;

        static bool AtSite() => Rig.Target == Park.CurrentUnderContructionView && !Rig.Moving;
    }
}
