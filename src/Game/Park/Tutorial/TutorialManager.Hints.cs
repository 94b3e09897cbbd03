/*
 * Runs each hint as a routine that points the shared hand at a target until the player has done
 * what is asked. The boat and construction hints first wait for a free hand, then check that their
 * subject is still there. PointAt aims anew each frame through PointIntoPark or PointAtElement,
 * which differ in the layer and order they pass to handPointerView. A hint stores its setting only
 * at its end, so one cut short leaves it unset.
 */
namespace Tidemoor.Park;

// The one-time hints. They share one hand, and so take turns.
public sealed partial class TutorialManager
{
    /// <summary>
    /// SetTarget adds one to it, so the hand's own canvas gets order 1000.
    /// </summary>
    const int OverAllPointers = 999;

    static readonly Vector3 VipChest = new(0, 2, 0);

    bool HandIsFree => !HandPointerShowing;

    static bool AtFirstAttraction => Rig.CurrentAnchor == Park.FirstAttractionView;

    static bool Greeted => PopupController.Instance.Container.Current is VipBoatPopup;

    public void ShowTutorialVipBoatIfNeed()
    {
        if (!Settings.DoneTutorialVipBoat)
            StartRoutine(IntroduceVipBoat());
    }

    public void ShowTutorialVipCustomer() => StartRoutine(IntroduceVipCustomer());

    /// <param name="target">The notice of the next attraction.</param>
    public void ShowTutorialNewUnderContructionIfNeed(NewAttractionNotify target)
    {
        if (!Settings.DoneTutorialUnderContruction)
            StartRoutine(IntroduceConstructionSite(target));
    }

    /// <summary>Keeps the hand on its target until the condition holds.</summary>
    static IEnumerator<Wait> PointAt(Action aim, Func<bool> until)
    {
        // Tested before each aim, so a goal already reached never moves the hand, and the VIP
        // customer's hint stops aiming once CurrentVip is null.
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
    void PointAtElement(SceneObject element, Vector3 position, Canvas canvas) =>
        handPointerView.SetTarget(position, element.Layer, HandPointerView.DefaultSortingLayer, canvas.SortingOrder);

    IEnumerator<Wait> IntroduceVipBoat()
    {
        yield return Wait.Until(() => HandIsFree);
        // The boat may have gone during the wait. Leaving here stores nothing, so the hint can be
        // asked for again.
        if (VipBoat.Instance is not { Ready: true } boat)
            yield break;

        // The canvas may already be on for other pointers, so the end puts back the former state
        // instead of switching it off.
        var cameraWasShown = tutorialCamera.Enabled;
        tutorialCamera.Enabled = true;
        // Away from the first attraction there are two stages: the hand marks the boat button
        // until the camera's anchor is that attraction, then the boat itself. At the attraction
        // only the second is needed.
        if (!AtFirstAttraction)
        {
            var notice = Rig.CurrentAnchor == Park.portManager ? vipBoatHasArrived : vipBoatHasArrivedInAtt1;
            notice.SetActive(true);
            handPointerView.ShowTap();
            var image = Menu.Instance.vipBoatButton.Owner.GetInChildren<Image>()!.Owner;
            yield return Wait.For(
                PointAt(
                    () => PointAtElement(image, image.Position, image.GetInParents<Canvas>()!),
                    until: () => AtFirstAttraction
                )
            );
            notice.SetActive(false);
            Analytics.OnGuideVipboat();
            yield return Wait.For(PointAt(OnBoat, until: () => Greeted));
        }
        else
        {
            vipBoatHasArrivedInAtt1.SetActive(true);
            handPointerView.ShowTap();
            yield return Wait.For(
                PointAt(
                    () =>
                    {
                        // Once the camera moves the notice goes for good, while the hand keeps to
                        // the boat.
                        if (Rig.Moving)
                            vipBoatHasArrivedInAtt1.SetActive(false);
                        OnBoat();
                    },
                    until: () => Greeted
                )
            );
            vipBoatHasArrivedInAtt1.SetActive(false);
        }
        Settings.DoneTutorialVipBoat = true;
        handPointerView.Hide();
        tutorialCamera.Enabled = cameraWasShown;

        // Reads the anchor at each aim, so the hand keeps up when boat or camera moves.
        void OnBoat() => PointIntoPark(boat.HandAnchorPosistion);
    }

    IEnumerator<Wait> IntroduceVipCustomer()
    {
        var manager = Park.VipCustomerManager;
        var vip = manager.CurrentVip;
        tutorialCamera.Enabled = true;
        handPointerView.ShowTap();
        yield return Wait.For(
            PointAt(() => PointIntoPark(vip!.Position + VipChest), until: () => manager.CurrentVip is null)
        );
        handPointerView.Hide();
        tutorialCamera.Enabled = false;
        Settings.DoneTutorialVipCustomer = true;
    }

    IEnumerator<Wait> IntroduceConstructionSite(NewAttractionNotify notice)
    {
        yield return Wait.Until(() => HandIsFree && Settings.DoneTutorial);
        // A notice hidden during the wait ends the hint with its setting unset; one that
        // disappears once the hand is up counts as done.
        if (!notice.Owner.ActiveInHierarchy)
            yield break;
        yield return Wait.Frame;

        handPointerView.ShowTap();
        var canvas = notice.Icon.Owner.GetInParents<Canvas>()!;
        yield return Wait.For(
            PointAt(
                () => PointAtElement(notice.Owner, notice.Owner.Position, canvas),
                until: () => !notice.Owner.ActiveInHierarchy || AtSite()
            )
        );
        handPointerView.Hide();
        Settings.DoneTutorialUnderContruction = true;

        // Asking for a camera at rest keeps the hand up until the move to the site is over.
        static bool AtSite() => Rig.Target == Park.CurrentUnderContructionView && !Rig.Moving;
    }
}
