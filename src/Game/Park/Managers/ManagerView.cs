/*
 * Puts a manager's figure on its place and keeps its particles in step with the manager's boost.
 * Show attaches the figure to the place, then either leaves it idle there or calls Arrive, which
 * chains three stages through callbacks: the walk by MoveBehaviour, the jump, and the landing.
 * Boost events reach SetMode until the view is shown for another manager or destroyed.
 */
namespace Tidemoor.Park;

/// <summary>A manager's figure. It walks in and jumps onto its place, and sparkles while its boost runs.</summary>
public sealed class ManagerView : ObjPooler
{
    const float WalkDistance = 4;
    const float WalkSpeed = 2;
    const float JumpHeight = 0.75f;
    const float SamePointDistance = 0.05f;

    public Sprite avatar = null!;
    public Curve jumpUpCurve = null!;

    /// <summary>For a jump down from the place, which no figure makes: a boosted manager keeps to its podium.</summary>
    public Curve? jumpDownCurve;
    public float jumpDuration = 0.45f;

    ManagerUpgradable? upgradable;
    Vector3 originalPoint;
    Quaternion originalRot;
    bool initedOriginalPoint;

    public enum Mode
    {
        Buff,
        Normal,
    }

    public Sprite Avatar => avatar;

    public Vector3 ManagerPosition
    {
        get => Animation.Owner.Position;
        set => Animation.Owner.Position = value;
    }

    List<ParticleSystem>? _particleSystems;
    MoveBehaviour? _moveBehaviour;
    ManagerAnimation? _managerAnimation;

    List<ParticleSystem> ParticleSystems =>
        _particleSystems ??= Owner.GetAllInChildren<ParticleSystem>(includeInactive: true);
    MoveBehaviour Mover => _moveBehaviour ??= Owner.GetInChildren<MoveBehaviour>(includeInactive: true)!;
    ManagerAnimation Animation => _managerAnimation ??= Owner.GetInChildren<ManagerAnimation>(includeInactive: true)!;

    public void Show(SceneObject place, ManagerUpgradable manager, bool oldUnlocked)
    {
        // A pooled figure may still listen to the manager it showed before, whose boosts would
        // otherwise switch these particles.
        upgradable?.OnBoostActivated -= OnBoostActivated;
        upgradable = manager;
        Owner.SetParent(place);
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // Read after the figure has been attached to the place and reset, since these are world
        // coordinates; Arrive later moves the figure away from them.
        if (!initedOriginalPoint)
        {
            (originalPoint, originalRot) = (Mover.Owner.Position, Mover.Owner.Rotation);
            initedOriginalPoint = true;
        }
        Active();
        if (oldUnlocked)
            Animation.Idle();
        else
            Arrive(originalPoint, originalRot);
        manager.OnBoostActivated += OnBoostActivated;
        // The event reports changes only, so a boost that is already running has to be applied by
        // hand.
        OnBoostActivated(manager, manager.IsBoosted);
    }

    /// <summary>Close enough to count as the same point of the park.</summary>
    public static bool Vector3Equal(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < SamePointDistance;

    public void SetBuff() => SetMode(Mode.Buff);

    public void SetNormal() => SetMode(Mode.Normal);

    public void SetMode(Mode mode)
    {
        foreach (var particles in ParticleSystems)
        {
            if (mode == Mode.Buff)
                particles.Play();
            else
                particles.Stop();
        }
    }

    protected override void OnDestroyed() => upgradable?.OnBoostActivated -= OnBoostActivated;

    void OnBoostActivated(ManagerUpgradable manager, bool boosted) => SetMode(boosted ? Mode.Buff : Mode.Normal);

    void Arrive(Vector3 spot, Quaternion rotation)
    {
        var figure = Mover.Owner;
        // One unit in front of the place, at ground height 0. For a spot at (0, 0.5, 0) facing +Z
        // this is (0, 0, 1).
        var takeOff = (spot + Owner.Forward) with { Y = 0 };
        // It stands on its place already, unless the pool handed it over from somewhere else.
        if ((spot - figure.Position) with { Y = 0 } is var toPlace && toPlace != Vector3.Zero)
            figure.Forward = toPlace;
        // Straight above the take-off point, so the figure rises first and then comes down onto
        // the spot. A spot at height 0.5 gives an apex of 1.25.
        var apex = takeOff with { Y = spot.Y + JumpHeight };
        Animation.Walk();
        // The walk starts 4 units out along the figure's facing and comes back to the take-off
        // point, which takes 2 seconds at speed 2. Jump runs once it arrives.
        Mover.MoveFollow([takeOff + WalkDistance * figure.Forward, takeOff], WalkSpeed, Jump);

        void Jump() =>
            figure.MoveThrough([figure.Position, apex, spot], jumpDuration).Eased(jumpUpCurve).OnComplete(Land);

        void Land()
        {
            Animation.Idle();
            // The walk turned the figure towards its path, so the stored rotation is put back.
            figure.Rotation = rotation;
        }
    }
}
