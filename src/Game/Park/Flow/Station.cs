namespace Tidemoor.Park;

/// <summary>The boarding platform between the queue and the slides: one short lane of waiting riders per slide.</summary>
public sealed class Station : Component, INeedAttractionModel, IFillFull
{
    const float CloseEnough = 0.05f;

    public Queue queue = null!;
    public float distanceQueue = 1;

    /// <summary>Everybody on the station, in order of arrival.</summary>
    readonly List<CustomerView> customers = [];

    /// <summary>The same visitors by lane, front first.</summary>
    List<CustomerView>[] storeCustomers = [];
    CurveData[] laneCurves = [];
    AttractionModel? model;
    float deltaIndex;
    int _capacity;
    float _moveVelocity;

    /// <summary>Raised when a visitor leaves for a slide.</summary>
    public event Action? OnValueChanged;

    public int Capacity
    {
        get => _capacity;
        set
        {
            _capacity = value;
            ShowStatus();
        }
    }

    public float MoveVelocity
    {
        get => _moveVelocity;
        set
        {
            _moveVelocity = value;
            foreach (var customer in customers)
                customer.Velocity = value;
        }
    }

    public int Value => customers.Count;
    public bool IsFull => Value >= Capacity;
    public bool CheckCapacity => !IsFull;
    public List<CustomerView> List => customers;

    public List<CustomerView> GetListCustomer() => customers;

    /// <summary>Whether the first to arrive stands at its spot, ready to ride.</summary>
    public bool HasCustomer() => customers is [{ FinishMove: true }, ..];

    public int GetIndexCurve(CustomerView customer) =>
        Math.Max(0, Array.FindIndex(storeCustomers, lane => lane.Contains(customer)));

    /// <summary>The last lane that holds fewer visitors than the first one does, or else the first.</summary>
    public static int GetEntranceCurve(List<CustomerView>[] lanes)
    {
        var lane = lanes.Length - 1;
        while (lane > 0 && lanes[lane].Count >= lanes[0].Count)
            lane--;
        return lane;
    }

    /// <summary>Unlike the queue, the station keeps its visitors and spreads them over the new lanes.</summary>
    public void SetModel(AttractionModel model)
    {
        this.model = model;
        laneCurves = model.StationCurves;
        storeCustomers = Array.ConvertAll(laneCurves, _ => new List<CustomerView>());
        deltaIndex = BezierUtility.GetIndexByDistance(PathOf(0), 0, distanceQueue);
        for (var i = 0; i < customers.Count; i++)
        {
            var lane = EnterLane(customers[i]);
            customers[i].StandOn(PathOf(lane), Spot(lane, i));
        }
        ShowStatus();
    }

    public void FillFull()
    {
        while (model is not null && CheckCapacity)
        {
            var customer = CustomerView.Spawn(TemplateStore.Instance.customer);
            customers.Add(customer);
            var lane = EnterLane(customer);
            customer.StandOn(PathOf(lane), Spot(lane, storeCustomers[lane].Count));
            var slideStart = model.WaterSlideCurves[lane].CachedPoints[0].position;
            customer.LookAt(slideStart with { Y = customer.Position.Y }, imediately: true);
        }
        ShowStatus();
    }

    /// <summary>Hands over the front visitor of a lane, wherever it stands, and moves the rest up.</summary>
    public CustomerView? GetCustomer(int index)
    {
        if (storeCustomers[index] is not [var front, ..] lane)
            return null;
        lane.RemoveAt(0);
        customers.Remove(front);
        OnValueChanged?.Invoke();
        ShowStatus();
        for (var position = 0; position < lane.Count; position++)
            SetPoints(index, position);
        return front;
    }

    protected override void OnUpdate()
    {
        if (IsFull || queue.TransferCustomerToStation() is not { } customer)
            return;
        customers.Add(customer);
        ShowStatus();
        var lane = EnterLane(customer);
        SetPoints(lane, storeCustomers[lane].Count - 1);
    }

    List<FragmentCurvePoint> PathOf(int lane) => laneCurves[lane].curve.CachedPoints;

    float Spot(int lane, int position) => MathF.Max(0, PathOf(lane).Count - 1 - deltaIndex * position);

    int EnterLane(CustomerView customer)
    {
        var lane = GetEntranceCurve(storeCustomers);
        storeCustomers[lane].Add(customer);
        return lane;
    }

    void SetPoints(int lane, int position)
    {
        var customer = storeCustomers[lane][position];
        var spot = BezierUtility.GetPoint(PathOf(lane), Spot(lane, position));
        if (Vector3.Distance(customer.Position, spot.position) < CloseEnough)
            return;
        customer.type = CurveType.WalkInStation;
        customer.Velocity = queue.MoveVelocity;
        customer.animation?.SetWalking();
        customer.StartStep(spot, customer.Idle);
    }

    void ShowStatus() => model?.SetStationText(FillText.Of(Value, Capacity));
}
