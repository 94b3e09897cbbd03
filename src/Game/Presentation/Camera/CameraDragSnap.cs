namespace Tidemoor.Presentation;

/// <summary>
/// The park's camera rig. It rests on one anchor of the park, moves only along the line between two, and makes the
/// anchor that it settles on the active one.
/// </summary>
public sealed partial class CameraDragSnap : Component
{
    const float FlightSpeed = 60;

    public Camera cam = null!;

    /// <summary>Gain of the spring that settles the rig after a drag, from 1 to 10.</summary>
    public float moveFactor = 8;

    Limit limit;

    /// <summary>Taken at every move of the rig, so that the many questions of one spawn cost no more than one.</summary>
    Frustum planes;

    AbstractAttractionAnchor? currentAnchor;
    bool forceSnapping;

    /// <summary>The anchor that the rig rests on or is settling to.</summary>
    public AbstractAttractionAnchor? Target { get; private set; }

    public AbstractAttractionAnchor? CurrentAnchor => currentAnchor;

    /// <summary>While set, drags and flights are refused; <see cref="SnapTo"/> still works.</summary>
    public bool LockSnap
    {
        get => forceSnapping;
        set => forceSnapping = value;
    }

    public bool Moving => needCalculateActive || draging || !Maths.Approximately(velocity, Vector3.Zero);

    static WaterParkViewManager ParkManager => Globals.instance.waterParkViewManager;

    public Camera GetCamera() => cam;

    /// <summary>As the camera saw when the rig last moved.</summary>
    public bool IsInsideCamera(Vector3 position) => planes.Intersects(new Bounds(position, position));

    public Vector2 GetViewPort(Vector3 position) => cam.WorldToViewportPoint(position).XY();

    public void SnapTo(AbstractAttractionAnchor target)
    {
        SetActiveView(target);
        velocity = Vector3.Zero;
        UpdatePosition(target.CameraAnchor);
        Owner.Rotation = target.CameraAnchor.Rotation;
        needCalculateActive = false;
        // A drag that went on from here would leave the rig between stops, with no spring to bring it back.
        if (draging)
            pressing = draging = false;
    }

    /// <summary>Flies to an anchor and then calls back. Ignored while locked, which includes during another flight.</summary>
    public void SnapToNewAttractionAnchor(AbstractAttractionAnchor view, Action? callBack = null)
    {
        if (forceSnapping)
            return;
        CalcLimit();
        StopAllRoutines();
        StartRoutine(Fly(view, callBack));
    }

    /// <summary>Fits the box that holds the rig round the anchors that are now shown.</summary>
    public void CalcLimit()
    {
        var park = ParkManager.CurrentWaterPark;
        var first = StopOf(park.AttractionViews[0]);
        limit = new Limit { min = first, max = first };
        foreach (var view in park.AttractionViews)
            limit.Widen(StopOf(view));
        if (park.CurrentUnderContructionView is { } site)
            limit.Widen(StopOf(site));
        if (park.portManager is { Owner.ActiveInHierarchy: true } harbour)
            limit.Widen(StopOf(harbour));
    }

    protected override void OnCreated()
    {
        forceSnapping = TutorialManager.TutorialEnable && !Settings.DoneTutorialInPort;
        UpdatePosition(Owner.Position);
    }

    protected override void OnEnabled()
    {
        UpdatePosition(Owner.Position);
        ParkManager.OnModelChanged += OnModelChanged;
    }

    protected override void OnDisabled() => ParkManager.OnModelChanged -= OnModelChanged;

    void OnModelChanged() => CalcLimit();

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
        forceSnapping = true;
        // A press from before the flight would pull the rig back to where it began once the lock ends.
        pressing = draging = false;
        var (oldPos, targetPos) = (Owner.Position, StopOf(view));
        var timeSnap = Vector3.Distance(oldPos, targetPos) / FlightSpeed;
        for (var t = 0f; t < timeSnap; t += Time.Delta)
        {
            UpdatePosition(Maths.Lerp(oldPos, targetPos, Ease.InCubic.Apply(t / timeSnap)));
            yield return Wait.Frame;
        }
        SnapTo(view);
        forceSnapping = false;
        callBack?.Invoke();
    }

    void SetActiveView(AbstractAttractionAnchor target)
    {
        Target = target;
        if (target is AttractionView view)
            AttractionManager.Instance.Activate(view.Data);
        if (target.UiInterface is { } model)
            AttractionManager.Instance.Activate(model);
        currentAnchor = target;
        EventDispatcher.Instance.Dispatch(EventType.AnchorChanged, target);
    }

    void UpdatePosition(Vector3 position)
    {
        Owner.Position = limit.LimitOf(position);
        planes = cam.Frustum;
    }

    void UpdatePosition(SceneObject cameraAnchore) => UpdatePosition(cameraAnchore.Position);

    /// <summary>The box that holds the rig. Until it is first fitted it holds only the origin.</summary>
    struct Limit
    {
        public Vector3 min;
        public Vector3 max;

        public readonly Vector3 LimitOf(Vector3 pos) => Vector3.Clamp(pos, min, max);

        public void Widen(Vector3 point) => (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
    }
}
