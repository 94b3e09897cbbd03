/*
 * Keeps one body's clip, material, offset and balloons in step with the visitor's state. The
 * setters for walking, swimming, sliding and balloons go through Enter, which first ends idling
 * and hides the balloons, then fires the trigger and records the type. Idling runs on by itself:
 * OnUpdate counts down and swaps between the two idle clips until another state is entered or the
 * body is disabled.
 */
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

    /// <summary>
    /// These names serve both as animator triggers and as the keys by which clip durations are
    /// looked up, so each must be valid for both.
    /// </summary>
    public string TriggerIdle1 = "idle1";
    public string TriggerIdle2 = "idle2";
    public string TriggerWalking = "walk";
    public string TriggerSlide = "start";
    public string TriggerSwim = "swim";
    public string TriggerBeforeSwim = "before_swim";
    public string WalkBalloon = "walk_balloon";

    // A countdown rather than a routine: everybody in a queue starts idling anew each time it moves up.
    bool idling;
    /// <summary>
    /// Seconds left of the current idle clip and its pause; it runs down only while idling.
    /// </summary>
    float untilNextFidget;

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
        // A repeated call leaves the running clip and countdown alone instead of starting the
        // first idle clip over.
        if (idling)
            return;
        StopTriggers();
        // Set after StopTriggers, which clears it.
        idling = true;
        Fidget(AnimationType.Idle1);
    }

    public void SetSlide()
    {
        Enter(AnimationType.Sliding);
        Owner.LocalPosition = SlideOffset;
    }

    public void SetPreSwim()
    {
        Enter(AnimationType.BeforSwim);
        // Eases out the offset that SetSlide applied, so the body is back on its path's line after
        // 2.5 seconds.
        Owner.MoveLocalTo(Vector3.Zero, StraightenSeconds);
    }

    public void SetWalkBalloon()
    {
        // Enter hides all balloons, so the chosen one can only be shown afterwards.
        Enter(AnimationType.WalkingBalloon);
        if (balloons.Length > 0)
            Chance.Pick(balloons).SetActive(true);
    }

    public void StopTriggers()
    {
        idling = false;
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

    protected override void OnUpdate()
    {
        if (idling && (untilNextFidget -= Time.Delta) <= 0)
            Fidget(TypeAnim == AnimationType.Idle1 ? AnimationType.Idle2 : AnimationType.Idle1);
    }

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

    void Fidget(AnimationType type)
    {
        Play(type);
        // Only the first idle clip is followed by a pause. If it lasts 1.5 seconds, the second
        // starts after 3.5 to 5.5 seconds, and the first returns as soon as the second has run its
        // length.
        var rest = type == AnimationType.Idle1 ? Chance.Range(2f, 4f) : 0;
        untilNextFidget = animator.GetClipDuration(GetAnimationName(type)) + rest;
    }
}
