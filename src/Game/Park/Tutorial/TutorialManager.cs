namespace Tidemoor.Park;

/// <summary>Leads a new player through the first minutes, and later introduces three features, once each.</summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>
    /// Lays the pointers over the park and the display. A screen canvas of their own does here what a camera of
    /// their own would: a hand pointing into the park is part of its picture, and hiding it hides that hand.
    /// </summary>
    public Canvas tutorialCamera = null!;

    public TapToSpeedUp tapToSpeedUpView = null!;
    public HandPointerView handPointerView = null!;
    public DragView dragView = null!;

    /// <summary>Announces the first VIP boat to a player at the harbour.</summary>
    public SceneObject vipBoatHasArrived = null!;

    /// <summary>Announces it anywhere else.</summary>
    public SceneObject vipBoatHasArrivedInAtt1 = null!;

    /// <summary>The guided visitor.</summary>
    public CustomerView? customerPassedPort;

    public static bool TutorialEnable => Settings.TutorialEnabled;

    public bool HandPointerShowing => handPointerView.IsShowing;

    /// <summary>
    /// From the park's opening to the harbour tutorial's end. A level gained on the way makes the profile count the
    /// tutorial as done, but does not end it.
    /// </summary>
    public bool IsLeading { get; private set; }

    static CameraDragSnap Rig => Globals.instance.cameraSnap;
    static WaterParkView Park => Globals.instance.waterParkViewManager.CurrentWaterPark;

    public static void DoneAllTutorials()
    {
        Settings.DoneTutorialInPort = true;
        Settings.DoneTutorialVipCustomer = true;
        Settings.DoneTutorialVipBoat = true;
        Settings.DoneTutorialUnderContruction = true;
    }

    public void OnFirstCustomerPassedPort(CustomerView customer) => customerPassedPort = customer;

    public void ShowDragLeftRight() => dragView.SetActive(true, DragView.LeftRight);

    public void ShowDragRightLeft() => dragView.SetActive(true, DragView.RightLeft);

    public void HideDragView() => dragView.SetActive(false, "");

    public void OnDoneTutorial()
    {
        if (!Settings.DoneTutorial)
            return;
        tutorialCamera.Enabled = false;
        EventDispatcher.Instance.Dispatch(EventType.TutorialDone);
    }

    protected override void OnCreated()
    {
        tutorialCamera.Enabled = TutorialEnable;
        IsLeading = !Settings.DoneTutorial;
        Globals.CanClickToStationToUpgrade = !IsLeading;
        if (IsLeading)
            Menu.Instance.ornamentButton.Owner.SetActive(false);
    }

    /// <summary>Where a point of the park lies among the pointers.</summary>
    static Vector3 OnScreen(Vector3 point) => UiSpace.FromWorld(Rig.GetCamera(), point);
}
