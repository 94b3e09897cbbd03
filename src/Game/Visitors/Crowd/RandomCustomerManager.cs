namespace Tidemoor.Visitors;

/// <summary>
/// Directs every visitor who is on the park's paths: it sends walk-ins to each attraction, keeps the lists of
/// those waiting there, and sees leavers out. Each such visitor is owned by one small strategy object.
/// </summary>
public sealed partial class RandomCustomerManager : Component, INeedWaterPark
{
    public CustomerView customerTemplate = null!;

    /// <summary>Seconds between passes that remove leavers nobody sees.</summary>
    public float frequenceDelete = 10;

    /// <summary>The chance that such a pass removes a leaver.</summary>
    public float percentDelete = 0.5f;

    readonly List<GoOutCustomer> listGoOutCustomer = [];
    readonly Dictionary<AttractionView, Audience> audiences = [];

    WaterParkView? waterPark;

    WaterParkView Park =>
        waterPark ?? throw new InvalidOperationException("The visitor flow has not been given its park.");

    public void SetWaterPark(WaterParkView view)
    {
        waterPark = view;
        foreach (var attraction in view.AttractionViews)
            StartSpawning(attraction);
        view.OnAttractionShow += StartSpawning;
        StartRoutine(CullLeavers());
    }

    public List<GoToAttractionCustomer> CustomerWaitingAttraction(AttractionView view) => AudienceOf(view).Waiting;

    /// <summary>Those on their way to the attraction from the harbour or a decoration.</summary>
    public List<GoToAttractionCustomer> CustomerGotoAttractionFromPort(AttractionView view) => AudienceOf(view).EnRoute;

    /// <summary>Lets go of a waiting visitor; the caller moves it from here on.</summary>
    public void RemoveFromListMoving(AttractionView view, GoToAttractionCustomer entry)
    {
        entry.Release();
        view.FreePositionCalc.RemoveStanding(entry.CustomerView);
    }

    /// <summary>The part of the attraction's waiting area that lies on a path, or null when none does.</summary>
    public RectData? WaitingRectInRoad(AttractionView view)
    {
        var audience = AudienceOf(view);
        if (audience.Road is null)
        {
            var waiting = view.WaitingRect.GetData();
            audience.Road = Array
                .Find(Park.CurrentMapProgress.GetRects(), waiting.IsIntersect)
                ?.GetRectOverlap(waiting);
        }
        return audience.Road;
    }

    public void OnUpdateWaitingRect(AttractionView view)
    {
        var waiting = CustomerWaitingAttraction(view);
        Log.Warning($"Attraction:{view.Data.DisplayName} Model Changed. WaitingCustomer:{waiting.Count}");
        foreach (var entry in waiting)
            entry.MoveWaiting();
    }

    /// <summary>Sends a visitor to the least busy attraction that has room, or else out of the park.</summary>
    public void JoinToWaterPark(CustomerView customer)
    {
        var target = LeastBusyAttraction() ?? (customer.IsVipCustomer ? Park.FirstAttractionView : null);
        if (target is null)
        {
            GoOut(customer);
            return;
        }
        // Counted as on its way even when it has no way there, so that it is kept.
        var entry = new RePlayAttractionCustomer(customer, Park, target);
        entry.MoveToTarget(0);
        CustomerGotoAttractionFromPort(target).Add(entry);
    }

    public RandomCustomer JoinToRandom(CustomerView customer) => new(customer, Park);

    public VipCustomer JoinToVip(CustomerView customer, MyRect[] rects) => new(customer, Park, rects);

    /// <summary>Sees a visitor out. The VIP never leaves, and goes for another ride instead.</summary>
    public void GoOut(CustomerView customer)
    {
        if (customer.IsVipCustomer)
            JoinToWaterPark(customer);
        else
            new GoOutCustomer(customer, Park).Leave();
    }

    AttractionView? LeastBusyAttraction()
    {
        AttractionView? best = null;
        var fewest = int.MaxValue;
        foreach (var view in Park.AttractionViews)
        {
            var audience = AudienceOf(view);
            var count = audience.Waiting.Count + audience.EnRoute.Count;
            if (count <= view.Queue.Capacity && count < fewest)
                (best, fewest) = (view, count);
        }
        return best;
    }

    Audience AudienceOf(AttractionView view)
    {
        if (!audiences.TryGetValue(view, out var audience))
            audiences[view] = audience = new(view.Queue);
        return audience;
    }

    /// <summary>One pass over the leavers, in the order they left: each one out of sight may be returned to the pool.</summary>
    public void RemoveUnseenLeavers()
    {
        // A leaver returned to the pool takes itself out of the list, and the next one moves into its place.
        for (var i = 0; i < listGoOutCustomer.Count; )
        {
            if (!listGoOutCustomer[i].CustomerView.IsVisible && Chance.Value <= percentDelete)
                listGoOutCustomer[i].Inactive();
            else
                i++;
        }
    }

    IEnumerator<Wait> CullLeavers()
    {
        while (true)
        {
            RemoveUnseenLeavers();
            yield return Wait.Seconds(frequenceDelete);
        }
    }

    /// <summary>Everybody who wants to ride one attraction and is not in its queue yet.</summary>
    sealed class Audience
    {
        public Audience(Queue queue) =>
            queue.OnMoveVelocityChanged += () =>
            {
                foreach (var list in (ReadOnlySpan<List<GoToAttractionCustomer>>)[Waiting, EnRoute, WalkingIn])
                foreach (var entry in list)
                    entry.CustomerView.Velocity = queue.MoveVelocity;
            };

        public List<GoToAttractionCustomer> Waiting { get; } = [];
        public List<GoToAttractionCustomer> EnRoute { get; } = [];
        public List<GoToAttractionCustomer> WalkingIn { get; } = [];
        public RectData? Road { get; set; }
    }
}
