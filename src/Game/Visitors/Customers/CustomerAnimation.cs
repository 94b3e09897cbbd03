namespace Tidemoor.Visitors;

/// <summary>One body of a visitor: turns what the visitor is doing into clips, materials and balloons.</summary>
public sealed class CustomerAnimation : Component
{
    public const float JumpPoolTime = 1;

    /// <summary>Where the body sits relative to its path while it rides a ring.</summary>
    public static readonly Vector3 SlideOffset = new(0, -0.3f, 0.3f);

    const float StraightenSeconds = 2.5f;

    public BakedAnimator animator = null!;
    public MeshRenderer meshRenderer = null!;
    public MeshRenderer customerMeshRenderer = null!;
    public SceneObject[] balloons = [];
    public Material normalMat = null!;
    public Material swimMat = null!;

    public string TriggerIdle1 = "idle1";
    public string TriggerIdle2 = "idle2";
    public string TriggerWalking = "walk";
    public string TriggerSlide = "start";
    public string TriggerSwim = "swim";
    public string TriggerBeforeSwim = "before_swim";
    public string WalkBalloon = "walk_balloon";

    Routine? idleRoutine;

    public AnimationType TypeAnim { get; set; }

    public void SetupSkin(Material normal, Material swim)
    {
        (normalMat, swimMat) = (normal, swim);
        meshRenderer.Material = normal;
    }

    public void SetNormalRenderQueue() => customerMeshRenderer.Material = normalMat;

    public void SetSwimmingRenderQueue() => customerMeshRenderer.Material = swimMat;

    public bool IsNormalMaterial() => customerMeshRenderer.Material == normalMat;

    public void SetWalking() => Enter(AnimationType.Walking);

    public void SetSwimImmediate() => Enter(AnimationType.Swimming);

    public void SetIdle()
    {
        if (idleRoutine is not null)
            return;
        StopTriggers();
        idleRoutine = StartRoutine(Fidget());
    }

    public void SetSlide()
    {
        Enter(AnimationType.Sliding);
        Owner.LocalPosition = SlideOffset;
    }

    public void SetPreSwim()
    {
        Enter(AnimationType.BeforSwim);
        Owner.MoveLocalTo(Vector3.Zero, StraightenSeconds);
    }

    public void SetWalkBalloon()
    {
        Enter(AnimationType.WalkingBalloon);
        if (balloons.Length > 0)
            Chance.Pick(balloons).SetActive(true);
    }

    public void StopTriggers()
    {
        idleRoutine?.Stop();
        idleRoutine = null;
        foreach (var balloon in balloons)
            balloon.SetActive(false);
    }

    public void UpdateAnimationSpeed(float speed) => animator.speed = speed;

    public string GetAnimationName(AnimationType type) =>
        type switch
        {
            AnimationType.Idle1 => TriggerIdle1,
            AnimationType.Idle2 => TriggerIdle2,
            AnimationType.Sliding => TriggerSlide,
            AnimationType.Swimming => TriggerSwim,
            AnimationType.WalkingBalloon => WalkBalloon,
            AnimationType.BeforSwim => TriggerBeforeSwim,
            _ => TriggerWalking,
        };

    protected override void OnEnabled() => TypeAnim = AnimationType.Walking;

    // A body pooled while idling must be able to idle again when it is next used.
    protected override void OnDisabled() => StopTriggers();

    void Enter(AnimationType type)
    {
        StopTriggers();
        Play(type);
    }

    void Play(AnimationType type)
    {
        animator.SetTrigger(GetAnimationName(type));
        TypeAnim = type;
    }

    Wait PlayThrough(AnimationType type)
    {
        Play(type);
        return Wait.Seconds(animator.GetClipDuration(GetAnimationName(type)));
    }

    IEnumerator<Wait> Fidget()
    {
        while (true)
        {
            yield return PlayThrough(AnimationType.Idle1);
            yield return Wait.Seconds(Chance.Range(2f, 4f));
            yield return PlayThrough(AnimationType.Idle2);
        }
    }
}
