namespace Tidemoor.Visitors;

/// <summary>
/// One visitor on screen. Whoever has the visitor in hand (queue, station, slide, harbour...) gives it a path
/// and a speed; it moves along that path by itself and calls back when it arrives.
/// </summary>
public partial class CustomerView : ObjPooler
{
    public CustomerUpDownAnim? upDownAnim;
    public SceneObject? shadow;
    public SceneObject modelStore = null!;
    public SceneObject parent = null!;
    public CheckGate? checkGate;
    public CurveType type = CurveType.WalkInSand;
    public bool pauseMove;

    readonly List<Routine> outsideRoutines = [];
    readonly List<FragmentCurvePoint> noPath = [];

    float _currentIndex;
    float _velocity;
    float _acceleration;
    (float Velocity, float Height) defaultEnergy;
    bool pointsChanged;
    bool facesPath;
    Action? callBackWhenFinishMove;

    public CustomerView()
    {
        Points = noPath;
        Idle = () => animation?.SetIdle();
    }

    /// <summary>Raised after every placement on the path.</summary>
    public event Action? OnIndexChanged;

    /// <summary>A ready-made finish callback that lets the visitor stand and fidget.</summary>
    public Action Idle { get; }

    public List<FragmentCurvePoint> Points
    {
        get;
        private set
        {
            if (ownPath is not null && value != ownPath)
            {
                spareWalks.Push(ownPath);
                ownPath = null;
            }
            field = value;
        }
    }
    public float TargetIndex { get; set; }
    public float Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>The pull that speeds a rider up as it drops; 0 for a constant speed.</summary>
    public float Acceleration
    {
        get => _acceleration;
        set => _acceleration = value;
    }

    public bool FinishMove => _currentIndex == TargetIndex;
    public Vector3 Position => Owner.Position;
    public bool IsVisible => animation is not null && animation.customerMeshRenderer.IsVisible;
    public CustomerUpDownAnim? CustomerUpDownAnim => upDownAnim;

    /// <summary>The fractional index into the path; setting it places the visitor there.</summary>
    public float CurrentIndex
    {
        get => _currentIndex;
        set
        {
            var index = (int)value;
            if (index + 1 < Points.Count)
            {
                var (from, to) = (Points[index], Points[index + 1]);
                var here = FragmentCurvePoint.Lerp(from, to, value - index);
                Owner.Position = here.position;
                Face(to.position - from.position, here.up);
            }
            else
                Owner.Position = Points[index].position;
            _currentIndex = value;
            OnIndexChanged?.Invoke();
        }
    }

    public float ModelOffsetY
    {
        get => modelStore.LocalPosition.Y;
        set => modelStore.LocalPosition = modelStore.LocalPosition with { Y = value };
    }

    public float ModelScale
    {
        get => modelStore.LocalScale.X;
        set => modelStore.LocalScale = new(value);
    }

    public override void Active()
    {
        base.Active();
        EnableRotationPipe(false);
        facesPath = false;
    }

    public override void InActive()
    {
        base.InActive();
        pauseMove = false;
        Acceleration = 0;
        _currentIndex = 0;
        Points = noPath;
        OnIndexChanged = null;
        if (IsVipCustomer)
            EventDispatcher.Instance.Dispatch(EventType.ShowVipNoti, false);
    }

    /// <summary>Starts a move. Pass <see cref="float.MaxValue"/> as the target for the end of the path.</summary>
    public void StartMove(List<FragmentCurvePoint> points, float startIndex, float targetIndex, Action? callback = null)
    {
        StopMove();
        Points = points;
        callBackWhenFinishMove = callback;
        CurrentIndex = Math.Clamp(startIndex, 0, points.Count - 1);
        TargetIndex = Math.Clamp(targetIndex, 0, points.Count - 1);
        defaultEnergy = (Velocity, Position.Y);
        pointsChanged = true;
        pauseMove = false;
    }

    public Wait StartMoveAndWait(List<FragmentCurvePoint> points, float startIndex, float targetIndex)
    {
        StartMove(points, startIndex, targetIndex);
        return Wait.Until(() => FinishMove);
    }

    /// <summary>Puts the visitor on a path, idling and already facing along it.</summary>
    public void StandOn(List<FragmentCurvePoint> points, float index)
    {
        // The last sample has no direction of its own, so the facing is taken from just before.
        StartMove(points, index - 1, index);
        CurrentIndex = TargetIndex;
        UpdateRotation();
        type = CurveType.WalkInSand;
        Idle();
    }

    /// <summary>Halts the visitor where it is and cancels what was started with <see cref="Invoke"/>.</summary>
    public void StopMove()
    {
        pauseMove = true;
        foreach (var routine in outsideRoutines)
            routine.Stop();
        outsideRoutines.Clear();
    }

    /// <summary>Runs a routine that the next move or stop cancels.</summary>
    public void Invoke(IEnumerator<Wait> routine) => outsideRoutines.Add(StartRoutine(routine));

    public void SetCurrentIndex(float index) => CurrentIndex = index;

    public void SetCurrentIndexWithoutAnyEffect(float index) => _currentIndex = index;

    public float DistanceToTarget() => BezierUtility.GetDistanceByIndex(Points, _currentIndex, TargetIndex);

    public void ClearPoints() => Points = noPath;

    public void ClearOnIndexChanged() => OnIndexChanged = null;

    public void SetMovePath(CurveType type, BezierCurveObject curve)
    {
        this.type = type;
        Points = curve.CachedPoints;
    }

    public void ActiveShadow(bool active)
    {
        if (shadow is null)
            return;
        shadow.SetActive(active);
        shadow.LocalRotation = Rotations.Euler(90, 0, 0);
    }

    protected override void OnUpdate()
    {
        if (!pauseMove && Points.Count > 0 && (pointsChanged || !FinishMove))
            Advance();
        Turn();
    }

    void Advance()
    {
        if (type == CurveType.WalkInSand)
            FollowQueueBoost();
        var next = BezierUtility.GetIndexByDistance(Points, _currentIndex, Velocity * Time.Delta);
        float sign = Velocity < 0 ? -1 : 1;
        // A move runs only towards higher indices: one with a negative speed is over at once. With time standing
        // still, being at index 0 does not mean that the move is over.
        if (next * sign >= TargetIndex * sign || (next * sign <= 0 && Time.Delta > 0))
        {
            Arrive();
            return;
        }
        if (Acceleration != 0)
        {
            var (speed, height) = defaultEnergy;
            var drop = height - BezierUtility.GetH(Points, next);
            Velocity = WaterSlideCurveObject.CalcVelocity(speed, speed, Acceleration, drop);
        }
        CurrentIndex = next;
        if (!facesPath)
            UpdateRotation();
        facesPath = true;
    }

    void Arrive()
    {
        pointsChanged = false;
        CurrentIndex = TargetIndex;
        var callback = callBackWhenFinishMove;
        callBackWhenFinishMove = null;
        callback?.Invoke();
    }

    void FollowQueueBoost()
    {
        var multiplier = (float)Parameters.Instance.QueueSpeedMultiplier.Value;
        animation?.UpdateAnimationSpeed(multiplier);
        var boost = multiplier - 1;
        // Sparks out of sight would use up the one emitter that all walkers share.
        if (boost > BoostParticle.Threshold && IsVisible)
            Globals.instance.boostWalkParticle.Emit(Position, Owner.Rotation, 2 * boost);
    }
}
