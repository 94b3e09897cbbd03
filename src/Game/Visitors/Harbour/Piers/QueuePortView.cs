namespace Tidemoor.Visitors;

/// <summary>The line of passengers along a pier. It runs from the booth's service point towards +Z.</summary>
public sealed class QueuePortView : Component
{
    /// <summary>
    /// The spacing of the walks onto and off a pier. A walk's pace is taken from its first two samples, so the short
    /// piece at its end is walked no faster than the rest.
    /// </summary>
    public const float PierWalkSpacing = 0.05f;

    const float CloseEnough = 0.1f;

    /// <summary>Where a passenger whom the boat had no seat to show waits, out of sight, for its turn.</summary>
    public static readonly Vector3 BelowDeck = new(2212, 2212, 2212);

    public PortModel portModel = null!;
    public SceneObject checkingPos = null!;

    /// <summary>The first point of the walk into the park.</summary>
    public SceneObject preEndPos = null!;

    /// <summary>The end of that walk, which those waiting face.</summary>
    public SceneObject endPos = null!;
    public float customerPerFragmentModel = 2.5f;

    /// <summary>Nearest the booth first.</summary>
    readonly List<CustomerView> customers = [];

    float _moveVelocity = 3;

    /// <summary>Passengers of boats bound for this pier who are not in the queue yet.</summary>
    public int ComingInCustomerAmount { get; set; }
    public float MoveVelocity
    {
        get => _moveVelocity;
        set => _moveVelocity = value;
    }

    public float DistanceQueue => portModel.FragmentLength / customerPerFragmentModel;
    public int MaxCustomerCanStore => (int)(customerPerFragmentModel * portModel.PortFragmentCount);
    public int CustomerCount => customers.Count + ComingInCustomerAmount;
    public int FreeSlotForCustomer => MaxCustomerCanStore - CustomerCount;
    public bool MaxedCustomer => MaxCustomerCanStore == CustomerCount;
    public bool CanServeMoreCustomer => customers.Count < MaxCustomerCanStore;
    public Vector3 EndPosition => endPos.Position;
    public Vector3 PreEndPosition => preEndPos.Position;

    float BehindLast => customers[^1].Position.Z + DistanceQueue;
    bool HasRoomAtTail => customers.Count == 0 || BehindLast < PlaceZ(MaxCustomerCanStore);

    public List<CustomerView> GetCustomers() => customers;

    public CustomerView? GetFirstCustomer() => customers.Count > 0 ? customers[0] : null;

    /// <summary>Takes a boat's passengers one by one: first those whom it had no seat to show, then the seated ones.</summary>
    public Routine AddCustomers(List<CustomerView> seated, int capacity, float frequency, Vector3 boatPosition) =>
        StartRoutine(Unload(seated, capacity, frequency, boatPosition));

    /// <summary>One passenger steps onto the pier, as soon as there is room.</summary>
    /// <param name="activated">False for a passenger who is still hidden below deck.</param>
    public IEnumerator<Wait> AddCustomer(CustomerView customer, Vector3 boatPosition, bool activated)
    {
        if (customers.Contains(customer))
        {
            Log.Error("Can't add");
            yield break;
        }

        ComingInCustomerAmount--;
        float startZ;
        var toFront = customers.Count == 0 || customers[0].Position.Z > boatPosition.Z;
        if (toFront)
            startZ = customers.Count == 0 ? boatPosition.Z : customers[0].Position.Z - DistanceQueue;
        else if (boatPosition.Z > BehindLast)
            startZ = boatPosition.Z;
        else if (HasRoomAtTail)
            startZ = BehindLast;
        else
        {
            while (!HasRoomAtTail)
                yield return Wait.Frame;
            startZ = PlaceZ(MaxCustomerCanStore);
        }

        Join(customer, startZ, PlaceZ(toFront ? 0 : customers.Count), activated);
    }

    public void RemoveCustomer(CustomerView customer)
    {
        customers.Remove(customer);
        SortCustomers();
    }

    /// <summary>Moves everybody up to their place.</summary>
    public void UpdateQueue()
    {
        for (var i = 0; i < customers.Count; i++)
        {
            var customer = customers[i];
            var place = customer.Position with { Z = PlaceZ(i) };
            if (Vector3.Distance(customer.Position, place) <= CloseEnough)
                continue;

            SetOff(customer, CurveType.WalkSimple);
            customer.StartStep(new(place), WaitInLine(customer));
        }
    }

    /// <summary>An insertion sort: it is stable, and the line is nearly in order already.</summary>
    public void SortCustomers()
    {
        var booth = checkingPos.Position;
        for (var i = 1; i < customers.Count; i++)
        for (var j = i; j > 0 && Distance(j) < Distance(j - 1); j--)
            (customers[j], customers[j - 1]) = (customers[j - 1], customers[j]);

        float Distance(int index) => Vector3.DistanceSquared(customers[index].Position, booth);
    }

    IEnumerator<Wait> Unload(List<CustomerView> seated, int capacity, float frequency, Vector3 boatPosition)
    {
        for (var extra = capacity - seated.Count; extra > 0; extra--)
        {
            var customer = Globals.instance.pooler.GetObj(Globals.instance.customerView);
            customer.Owner.Position = BelowDeck;
            customer.Active();
            customer.RandomGender();
            yield return Wait.For(AddCustomer(customer, boatPosition, activated: false));
            yield return Wait.Seconds(frequency);
        }

        foreach (var customer in seated)
        {
            yield return Wait.For(AddCustomer(customer, boatPosition, activated: true));
            yield return Wait.Seconds(frequency);
        }
    }

    void Join(CustomerView customer, float startZ, float endZ, bool activated)
    {
        var start = checkingPos.Position with { Z = startZ };
        customer.Owner.SetParent(Globals.instance.pooler.Owner);
        customer.Owner.LocalScale = Vector3.One;
        customer.pauseMove = false;
        customer.Owner.Position = start;
        customer.LookAt(EndPosition with { Y = start.Y }, imediately: true);
        if (!activated)
            customer.Active();
        SetOff(customer, CurveType.WalkInSand);
        customer.StartWalk([new(start), new(start with { Z = endZ })], WaitInLine(customer), spacing: PierWalkSpacing);
        customers.Add(customer);
        SortCustomers();
    }

    void SetOff(CustomerView customer, CurveType type)
    {
        (customer.Velocity, customer.type) = (MoveVelocity, type);
        customer.animation?.SetWalking();
    }

    Action WaitInLine(CustomerView customer) =>
        () =>
        {
            customer.Idle();
            customer.LookAt(EndPosition with { Y = customer.Position.Y });
        };

    float PlaceZ(int index) => checkingPos.Position.Z + DistanceQueue * index;
}
