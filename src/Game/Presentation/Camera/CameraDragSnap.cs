namespace Tidemoor.Presentation;

/// <summary>
/// The park's camera rig. It rests on one anchor of the park, moves only along the line between two, and makes the
/// anchor that it settles on the active one.
/// </summary>
public sealed partial class CameraDragSnap : Component
{
    const float FlightSpeed = 60;

    public Camera cam = null!;

    Bounds limit;
    Vector3 velocity;

    /// <summary>The anchor that the rig rests on or is settling to.</summary>
    public AbstractAttractionAnchor? Target { get; private set; }

    public AbstractAttractionAnchor? CurrentAnchor { get; private set; }

    /// <summary>While set, drags and flights are refused; <see cref="SnapTo"/> still works.</summary>
    public bool LockSnap { get; set; }

    public bool Moving => needCalculateActive || draging || !Maths.Approximately(velocity, Vector3.Zero);

    static WaterParkViewManager ParkManager => Globals.instance.waterParkViewManager;

    public Camera GetCamera() => cam;

    public bool IsInsideCamera(Vector3 position) => cam.Frustum.Intersects(new Bounds(position, position));

    public Vector2 GetViewPort(Vector3 position) => cam.WorldToViewportPoint(position).XY();

    public void SnapTo(AbstractAttractionAnchor target)
    {
        SetActiveView(target);
        velocity = Vector3.Zero;
        UpdatePosition(StopOf(target));
        Owner.Rotation = target.CameraAnchor.Rotation;
        needCalculateActive = false;
        // A drag that went on from here would leave the rig between stops, with no spring to bring it back.
        if (draging)
            pressing = draging = false;
    }

    /// <summary>Flies to an anchor and then calls back. Ignored while locked, which includes during another flight.</summary>
    public void SnapToNewAttractionAnchor(AbstractAttractionAnchor view, Action? callBack = null)
    {
        if (LockSnap)
            return;
        CalcLimit();
        StopAllRoutines();
        StartRoutine(Fly(view, callBack));
    }

    /// <summary>Fits the box that holds the rig round the anchors that are now shown.</summary>
    public void CalcLimit() => limit = Bounds.Around([.. ListCurrentAnchor().Select(StopOf)]);

    protected override void OnCreated()
    {
        LockSnap = !Settings.DoneTutorial;
        UpdatePosition(Owner.Position);
    }

    protected override void OnEnabled() => ParkManager.OnModelChanged += CalcLimit;

    protected override void OnDisabled() => ParkManager.OnModelChanged -= CalcLimit;

    static Vector3 StopOf(AbstractAttractionAnchor anchor) => anchor.CameraAnchor.Position;

    static List<AbstractAttractionAnchor> ListCurrentAnchor()
    {
        if (!ParkManager.IsShown)
            return [];
        var park = ParkManager.CurrentWaterPark;
        List<AbstractAttractionAnchor> anchors = [.. park.AttractionViews];
        if (park.portManager is { Owner.ActiveInHierarchy: true } harbour)
            anchors.Add(harbour);
        if (park.CurrentUnderContructionView is { } site)
            anchors.Add(site);
        return anchors;
    }

    IEnumerator<Wait> Fly(AbstractAttractionAnchor view, Action? callBack)
    {
        LockSnap = true;

        var (start, end) = (Owner.Position, StopOf(view));
        var timeSnap = Vector3.Distance(start, end) / FlightSpeed;
        for (var t = 0f; t < timeSnap; t += Time.Delta)
        {
            UpdatePosition(Maths.Lerp(start, end, Ease.InCubic.Apply(t / timeSnap)));
            yield return Wait.Frame;
        }
        SnapTo(view);
        LockSnap = false;
        callBack?.Invoke();
    }

    void SetActiveView(AbstractAttractionAnchor target)
    {
        Target = target;
        if (target is AttractionView view)
            AttractionManager.Instance.Activate(view.Data);
        if (target.UiInterface is { } model)
            AttractionManager.Instance.Activate(model);
        CurrentAnchor = target;
        EventDispatcher.Instance.Dispatch(EventType.AnchorChanged, target);
    }

    void UpdatePosition(Vector3 position) => Owner.Position = Vector3.Clamp(position, limit.Min, limit.Max);
}
