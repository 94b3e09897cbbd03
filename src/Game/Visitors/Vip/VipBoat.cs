/*
 * Runs the yacht through a cycle of states: Hide, MoveIn, WaitForTap, MoveOut and back to Hide.
 * OnUpdate counts the wait in Hide and calls ShowNow; Sail moves the model along a curve and on
 * arrival calls DropAnchor or SetUp. The boat does not leave by itself: MoveOut has to be called,
 * as VipBoatPopup does when it closes. State changes go through Enter, which lets the model take
 * taps only in WaitForTap.
 */
namespace Tidemoor.Visitors;

/// <summary>The yacht that now and then anchors off the first attraction, and waits there with a gold bonus.</summary>
public sealed class VipBoat : Component
{
    public enum State
    {
        Hide,
        MoveIn,
        WaitForTap,
        MoveOut,
    }

    const float PhoneShape = 9f / 16;
    const float TabletShape = 3f / 4;
    const float TabletShift = -5.3f;

    // Two cubic curves: in from the start to the middle, and out from there to the end.
    public SceneObject startPoint = null!;
    public SceneObject startB = null!;
    public SceneObject midA = null!;
    public SceneObject midPoint = null!;
    public SceneObject midB = null!;
    public SceneObject endA = null!;
    public SceneObject endPoint = null!;

    public VipBoatModelClicker model = null!;
    public SceneObject handAnchor = null!;

    /// <summary>The bounds of the wait between two visits, in seconds.</summary>
    public float timeMin = 4,
        timeMax = 7;

    /// <summary>Seconds for each leg.</summary>
    public float timeMove = 5;

    float timeCnt;
    float timeWait;
    bool adsAvailable;

    static VipBoat() => Statics.OnReset(() => (Instance, Available) = (null, false));

    public static VipBoat? Instance { get; private set; }

    public static bool Available { get; private set; }

    public State state { get; private set; }

    /// <summary>Fixed when the boat arrives.</summary>
    public SecuredDouble Bonus { get; private set; }

    public bool Ready => model.Clickable && state == State.WaitForTap;

    public Vector3 HandAnchorPosistion => handAnchor.Position;

    public void OnAdsChange(bool available) => adsAvailable = available;

    public void ShowNow()
    {
        if (!Available)
            return;
        // Counting stops outside Hide, so the next wait starts from this zero.
        timeCnt = 0;
        MoveIn();
    }

    public void MoveOut()
    {
        Enter(State.MoveOut);
        EventDispatcher.Instance.Dispatch(EventType.VipBoatMoveOut);
        Sail(midB, endA, endPoint, SetUp);
    }

    protected override void OnCreated()
    {
        if (Instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        var shape = MathF.Min(Screen.Aspect, 1 / Screen.Aspect);
        // Short side over long side gives the same shape upright or sideways: 9:16 shifts by 0,
        // 3:4 by -5.3, and 2:3 lies 5/9 of the way between, at about -2.9.
        Owner.Position += Vector3.UnitZ * Maths.Lerp(0, TabletShift, Maths.InverseLerp(PhoneShape, TabletShape, shape));
        Instance = this;
    }

    protected override void OnStart()
    {
        Available = Parameters.Instance.CFRewardedVIPAvailable.Value.AsBool();
        if (Available)
            SetUp();
        else
            Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (state != State.Hide)
            return;
        timeCnt += Time.Delta;
        // The count runs on past timeWait while another condition fails, so the boat sails as soon
        // as they all hold. The first bonus is free and needs no video.
        if (timeCnt >= timeWait && (adsAvailable || Settings.VipBoatFirstTime) && Settings.DoneTutorial)
            ShowNow();
    }

    static SecuredDouble GetBonus()
    {
        var slide = AttractionManager.Instance.LastUnlockedAttraction!.waterSlideCapacityUpgrader;
        // At maxLevel there is no next level to price, so the last step's cost stands in: with a
        // maxLevel of 50, levels 49 and 50 both take GetCost(49).
        var cost = slide.GetCost(Math.Min(slide.CurrentLevel, slide.maxLevel - 1));
        var config = Parameters.Instance;
        return VipBonus.OfBoat(config.Fairy.Value.Value, cost.Value) * config.CFVIPMultiplier.Value;
    }

    void SetUp()
    {
        Enter(State.Hide);
        timeWait = Chance.Range(timeMin, timeMax);
        model.Owner.Position = startPoint.Position;
    }

    void MoveIn()
    {
        Enter(State.MoveIn);
        Analytics.OnVIPBoatShown();
        Sail(startB, midA, midPoint, DropAnchor);
    }

    void DropAnchor()
    {
        Enter(State.WaitForTap);
        // Set before the event goes out, so that listeners can read this visit's bonus.
        Bonus = GetBonus();
        EventDispatcher.Instance.Dispatch(EventType.VipBoatMoveIn);
    }

    void Enter(State next)
    {
        state = next;
        model.Clickable = next == State.WaitForTap;
    }

    void Sail(SceneObject control1, SceneObject control2, SceneObject target, Action arrived)
    {
        var hull = model.Owner;
        var leg = new SailingLeg(hull.Position, control1.Position, control2.Position, target.Position);
        // A leg still running would otherwise go on steering the hull against the new one.
        hull.KillTweens();
        // SailingLeg already evens out the speed along the curve, so any easing but linear would
        // make the pace uneven again.
        Tween.Run(timeMove, share => Steer(leg.At(share))).Eased(Ease.Linear).For(hull).OnComplete(arrived);

        void Steer(Vector3 next)
        {
            // The heading is taken from the old position, so it must be set before the move;
            // without movement there is no direction to face.
            if (!Maths.Approximately(next, hull.Position))
                hull.Rotation = Rotations.Look(next - hull.Position);
            hull.Position = next;
        }
    }
}
