namespace Tidemoor.Park;

/// <summary>
/// The line in front of an attraction. It calls in the nearest waiting visitor while it has room, moves everybody up
/// as the head leaves, and hands the head to the station.
/// </summary>
public sealed partial class Queue : Component, INeedAttractionModel, INeedWaterPark, INeedAttractionView, IFillFull
{
    public float distanceQueue = 2;
    public CustomerView customerTemplate = null!;

    /// <summary>The walking speed of visitors on their way to the attraction.</summary>
    public float normalVelocity;

    readonly List<Place> line = [];

    WaterParkView? waterPark;
    AttractionView? attractionView;
    RectData? waitingRect;
    AttractionModel? model;
    CurveData[] curves = [];

    /// <summary>The queue's curves joined into one path, whose end is the front of the line.</summary>
    List<FragmentCurvePoint> points = [];

    /// <summary>The index step between neighbours.</summary>
    float deltaIndex;
    bool needRefreshQueue;
    int _capacity;
    float _moveVelocity;

    public event Action? OnValueChanged;
    public event Action? OnMoveVelocityChanged;

    public int Capacity
    {
        get => _capacity;
        set
        {
            _capacity = value;
            ShowStatus();
        }
    }

    /// <summary>How many are in the line, those still walking to it included.</summary>
    public int Value => line.Count;

    public bool IsFull => Value >= Capacity;

    public float MoveVelocity
    {
        get => _moveVelocity;
        set
        {
            _moveVelocity = value;
            foreach (var place in line)
                place.Customer.Velocity = value;
            OnMoveVelocityChanged?.Invoke();
        }
    }

    public float QueueDistance => curves.Sum(data => data.curve.CachedLength);

    public Vector3 QueueDirection =>
        (curves[0].curve.CachedPoints[^1].position - curves[0].curve.CachedPoints[^3].position).Normalized();

    public static float CurveLength(List<FragmentCurvePoint> points) => BezierUtility.GetLength(points);

    /// <summary>A new list of the visitors in the line, front first.</summary>
    public List<CustomerView> GetListCustomer() => line.ConvertAll(place => place.Customer);

    public void SetWaterPark(WaterParkView view) => waterPark = view;

    public void SetAttraction(AttractionView view)
    {
        attractionView = view;
        waitingRect = view.WaitingRect.GetData();
    }

    /// <summary>Starts afresh on the model's curves; those in the old line go back to the pool.</summary>
    public void SetModel(AttractionModel model)
    {
        this.model = model;
        curves = model.QueueCurve;
        points = [];
        foreach (var data in curves)
        {
            if (points.Count > 0)
                points.RemoveAt(points.Count - 1);
            points.AddRange(data.curve.CachedPoints);
        }
        deltaIndex = BezierUtility.GetIndexByDistance(points, 0, distanceQueue);
        foreach (var place in line)
            place.Customer.InActive();
        line.Clear();
        AnnounceValue();
    }

    public void FillFull()
    {
        while (!IsFull)
        {
            var customer = CustomerView.Spawn(customerTemplate);
            customer.Velocity = MoveVelocity;
            customer.StandOn(points, Spot(line.Count));
            line.Add(new(this, customer) { OnPath = true });
            AnnounceValue();
        }
    }

    /// <summary>Gives up the head of the line if it has reached the front, or has stopped wherever it is.</summary>
    public CustomerView? TransferCustomerToStation()
    {
        if (line is not [{ Customer: var head }, ..])
            return null;
        if (head.CurrentIndex <= points.Count - deltaIndex - 1 && !head.FinishMove)
            return null;
        head.ClearOnIndexChanged();
        line.RemoveAt(0);
        needRefreshQueue = true;
        AnnounceValue();
        return head;
    }

    /// <summary>The type of the curve that holds a sample, counting through the curves in order.</summary>
    public CurveType GetTypeByIndex(int index)
    {
        foreach (var data in curves)
        {
            index -= data.curve.CachedPointCount;
            if (index < 0)
                return data.type;
        }
        return curves[^1].type;
    }

    /// <summary>Makes a visitor walk in the manner of the curve that it is on.</summary>
    public void OnCustomerIndexChange(CustomerView customerView) =>
        customerView.type = GetTypeByIndex((int)MathF.Round(customerView.CurrentIndex));

    protected override void OnUpdate()
    {
        if (waterPark is null || attractionView is null || model is null)
            return;
        if (!IsFull)
            CallInNearest(waterPark.randomCustomerManager, attractionView);
        if (!needRefreshQueue)
            return;
        needRefreshQueue = false;
        SortLine();
        for (var i = 0; i < line.Count; i++)
            line[i].HeadFor(Spot(i));
    }

    float Spot(int position) => MathF.Max(0, points.Count - 1 - deltaIndex * position);

    /// <summary>Newcomers step onto the path no further up than the end of its first curve, which lies on open ground.</summary>
    float EntryFor(float spot) => MathF.Min(spot, MathF.Min(curves[0].curve.CachedPointCount, points.Count - 1));

    /// <summary>Orders the waiting list itself, nearest first, so that whoever takes from it next takes the nearest.</summary>
    void CallInNearest(RandomCustomerManager crowd, AttractionView view)
    {
        var waiting = crowd.CustomerWaitingAttraction(view);
        if (waiting.Count == 0)
            return;
        var entry = BezierUtility.GetPoint(points, EntryFor(Spot(line.Count))).position;
        // An insertion sort, which keeps equals in their order and allocates nothing.
        for (var i = 1; i < waiting.Count; i++)
        for (var j = i; j > 0 && DistanceOf(waiting[j]) < DistanceOf(waiting[j - 1]); j--)
            (waiting[j], waiting[j - 1]) = (waiting[j - 1], waiting[j]);
        var nearest = waiting[0];
        crowd.RemoveFromListMoving(view, nearest);
        line.Add(new(this, nearest.CustomerView));
        needRefreshQueue = true;
        AnnounceValue();

        float DistanceOf(RandomCustomerManager.GoToAttractionCustomer candidate) =>
            Vector3.DistanceSquared(candidate.CustomerView.Position, entry);
    }

    // An insertion sort: the line is nearly always in order already, and equals must not swap places.
    void SortLine()
    {
        for (var i = 1; i < line.Count; i++)
        for (var j = i; j > 0 && line[j].Progress > line[j - 1].Progress; j--)
            (line[j], line[j - 1]) = (line[j - 1], line[j]);
    }

    void AnnounceValue()
    {
        ShowStatus();
        OnValueChanged?.Invoke();
    }

    void ShowStatus() => model?.SetQueueStatus(FillText.Of(Value, Capacity));
}
