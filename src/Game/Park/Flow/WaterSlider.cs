namespace Tidemoor.Park;

/// <summary>
/// The ride loop, where the gold is earned: at a steady rhythm it sends the next visitor from the station down the
/// least busy slide, and credits the ticket when the rider splashes into the pool.
/// </summary>
public sealed partial class WaterSlider : Component, INeedAttractionModel, INeedAttractionView
{
    public const float JUMP_TIME = 0.5f;

    const float StartDelay = 0.55f;

    public PlayerGoHome playerGoHome = null!;
    public Station station = null!;
    public ParticleCoinHoBoi coinHoBoi = null!;
    public InvisibleCustomerView invisibleCustomerTemplate = null!;

    /// <summary>The duration without boosts, by which the walk-in flow compares the slide with the harbour.</summary>
    public float normalSlideDuration;

    /// <summary>The least distance between riders as they set off.</summary>
    public float spaceDistance = 1.5f;

    /// <summary>While set, nobody new is sent; those on their way finish.</summary>
    public bool pauseUpdate;

    /// <summary>From boarding to the end of the slide.</summary>
    readonly List<CustomerView> listCustomerView = [];

    /// <summary>Those on their way down who can be seen: an empty ring inside a closed tube cannot.</summary>
    readonly List<CustomerView> slidingVisibleCustomer = [];
    readonly List<PhaoView> listPhaoView = [];

    Lane[] lanes = [];
    AttractionModel? model;
    int donePlayer;
    int _capacity;
    float _slideDuration;

    /// <summary>Raised with the gold paid, when a rider splashes into the pool.</summary>
    public event Action<SecuredDouble>? OnTicketPaid;

    [BinderValue]
    public SecuredDouble TicketPrice { get; set; }
    public AttractionData? Data { get; set; }
    public AttractionView? AttractionView { get; private set; }

    /// <summary>How many may be on the slides at once.</summary>
    public int Capacity
    {
        get => _capacity;
        set
        {
            _capacity = value;
            ShowStatus();
        }
    }

    /// <summary>Seconds from the top to the pool. A change reaches those who are sliding at once.</summary>
    public float SlideDuration
    {
        get => _slideDuration;
        set
        {
            _slideDuration = value;
            foreach (var lane in lanes)
            {
                lane.Acceleration = lane.Curve.GetCByDuration(value);
                foreach (var rider in listCustomerView)
                    if (rider.Points == lane.Curve.CachedPoints)
                        Propel(rider, lane, rider.CurrentIndex);
            }
        }
    }

    public float WorkTime => (SlideDuration + JUMP_TIME) / Capacity;

    public float ShortestSlideDuration => MathF.Max(2.6f, normalSlideDuration * 0.25f);

    public List<CustomerView> GetListCustomer() => listCustomerView;

    public float MoveVelocity(WaterSlideCurveObject curve) => curve.CachedLength / SlideDuration;

    /// <summary>How many riders that many seconds are worth.</summary>
    public float CurrentCustomerTime(float seconds) => seconds / WorkTime;

    public void SetAttraction(AttractionView view) => AttractionView = view;

    /// <summary>Restarts the loop on the model's slides; riders and rings on the old ones go back to their pools.</summary>
    public void SetModel(AttractionModel model)
    {
        this.model = model;
        StopAllRoutines();
        foreach (var rider in listCustomerView)
            rider.InActive();
        foreach (var ring in listPhaoView)
            ring.InActive();
        listCustomerView.Clear();
        listPhaoView.Clear();
        slidingVisibleCustomer.Clear();
        lanes = Array.ConvertAll(
            model.WaterSlideCurves,
            curve => new Lane(curve) { Acceleration = curve.GetCByDuration(SlideDuration) }
        );
        ShowStatus();
        StartRoutine(SendRiders(model));
    }

    /// <summary>The pause between two riders, if rides took <paramref name="duration"/> seconds.</summary>
    public float SpaceTime(float duration)
    {
        float sum = 0;
        foreach (var lane in lanes)
            sum += MathF.Min(duration / Capacity, spaceDistance / GetVelocity(lane.Curve, 0));
        return sum / lanes.Length;
    }

    /// <summary>The slide with the fewest riders; the first of them on a tie.</summary>
    public (int Index, WaterSlideCurveObject Curve) GetFreeCurve()
    {
        var best = 0;
        for (var i = 1; i < lanes.Length; i++)
            if (lanes[i].Riders < lanes[best].Riders)
                best = i;
        return (best, lanes[best].Curve);
    }

    public int GetNumberCustomerInCurve(WaterSlideCurveObject curve) => LaneOf(curve).Riders;

    public void ChangeNumberCustomerInCurve(WaterSlideCurveObject curve, int delta) => LaneOf(curve).Riders += delta;

    /// <summary>The speed of a rider who enters a slide at that sample.</summary>
    public float GetVelocity(WaterSlideCurveObject curve, float currentIndex)
    {
        if (curve.SlideStyle == SlideStyle.Normal)
            return MoveVelocity(curve);
        var (samples, start) = (curve.CachedPoints, StartVelocity(curve));
        var drop = BezierUtility.GetH(samples, 0) - BezierUtility.GetH(samples, currentIndex);
        return WaterSlideCurveObject.CalcVelocity(start, start, LaneOf(curve).Acceleration, drop);
    }

    public static float StartVelocity(WaterSlideCurveObject curve) => curve.StartVelocity;

    public static Vector3 StartDirect(WaterSlideCurveObject curve) =>
        curve.CachedPoints[1].position - curve.CachedPoints[0].position;

    protected override void OnUpdate()
    {
        if (Globals.instance.cameraSnap.CurrentAnchor != AttractionView)
            return;
        // Read in single precision, as the walkers read theirs: a slide hurried by 1.1 sprays as they spark.
        if ((float)Parameters.Instance.WaterSlideSpeedMultiplier.Value - 1 <= BoostParticle.Threshold)
            return;
        foreach (var rider in slidingVisibleCustomer)
            Globals.instance.waterParticle.Emit(rider.Position, rider.Owner.Rotation, 1);
    }

    Lane LaneOf(WaterSlideCurveObject curve)
    {
        foreach (var lane in lanes)
            if (lane.Curve == curve)
                return lane;
        throw new ArgumentException("The model shown has no such slide.", nameof(curve));
    }

    void Propel(CustomerView rider, Lane lane, float index)
    {
        rider.Acceleration = lane.Acceleration;
        rider.Velocity = GetVelocity(lane.Curve, index);
    }

    IEnumerator<Wait> SendRiders(AttractionModel model)
    {
        yield return Wait.Seconds(StartDelay);
        while (!station.HasCustomer())
            yield return Wait.Frame;
        var knownCapacity = Capacity;
        while (true)
        {
            while (pauseUpdate)
                yield return Wait.Frame;
            var newRing = Capacity > knownCapacity;
            if (newRing)
                knownCapacity++;
            var index = GetFreeCurve().Index;
            new Ride(this, model, lanes[index], station.GetCustomer(index) ?? NobodyRider()).Board(newRing);
            yield return Wait.Seconds(SpaceTime(SlideDuration));
            while (listCustomerView.Count >= Capacity)
                yield return Wait.Frame;
        }
    }

    InvisibleCustomerView NobodyRider()
    {
        var rider = Globals.instance.pooler.GetObj(invisibleCustomerTemplate);
        rider.Active();
        return rider;
    }

    void CountFinishedRide()
    {
        donePlayer = (donePlayer + 1) % Math.Max(1, Capacity);
        if (donePlayer == 0 && Data is null)
            Log.Error("No Data found");
    }

    void ShowStatus() => model?.SetWaterSlideText(FillText.Of(listCustomerView.Count, Capacity));

    /// <summary>One slide of the model, with what the loop knows about it.</summary>
    sealed class Lane(WaterSlideCurveObject curve)
    {
        public WaterSlideCurveObject Curve => curve;
        public float Acceleration { get; set; }
        public int Riders { get; set; }
    }
}
