namespace Tidemoor.Workshop;

/// <summary>
/// Counts the riders it sees land in the pools, and holds what the balance gained at each payment against the ticket of
/// the attraction that took it: nobody rides free, nobody pays twice, and an empty ring earns nothing.
/// </summary>
public sealed class TicketWatch : IDisposable
{
    readonly HashSet<WaterSlider> heard = [];
    readonly Dictionary<AttractionView, HashSet<CustomerView>> swimming = [];
    readonly List<CustomerView> climbedOut = [];
    double balance = Settings.Gold;
    double lastGain;

    public TicketWatch() => EventDispatcher.Instance.AddListener(EventType.GoldChanged, OnGoldChanged);

    /// <summary>Riders seen to land in a pool.</summary>
    public long Splashes { get; private set; }

    /// <summary>The ticket of the attraction at each payment, as the balance counts gold.</summary>
    public double Tickets { get; private set; }

    /// <summary>What the balance gained each time a slide took a ticket.</summary>
    public double Paid { get; private set; }

    public void Dispose() => EventDispatcher.Instance.RemoveListener(EventType.GoldChanged, OnGoldChanged);

    public void Look()
    {
        if (Globals.instance?.waterParkViewManager?.CurrentWaterPark is not { } park)
            return;
        foreach (var view in park.AttractionViews)
        {
            // A ticket may change in the frame of a splash, after it: so it is read as it is paid.
            if (heard.Add(view.Slider))
                view.Slider.OnTicketPaid += _ => TakeGain(view.Data.Parameters.EffectiveTicketPrice.Value);
            if (!swimming.TryGetValue(view, out var seen))
                swimming[view] = seen = [];
            var bathers = view.PlayerGoHome.GetListCustomer();
            foreach (var rider in seen)
                if (rider.animation?.TypeAnim != AnimationType.Swimming || !bathers.Contains(rider))
                    climbedOut.Add(rider);
            foreach (var rider in climbedOut)
                seen.Remove(rider);
            climbedOut.Clear();
            foreach (var rider in bathers)
            {
                if (rider.animation?.TypeAnim == AnimationType.Swimming && seen.Add(rider))
                    Splashes++;
            }
        }
    }

    void OnGoldChanged(EventType key, object? data)
    {
        lastGain = Settings.Gold - balance;
        balance = Settings.Gold;
    }

    void TakeGain(SecuredDouble ticket)
    {
        Tickets += Math.Round((double)ticket);
        Paid += lastGain;
        lastGain = 0;
    }
}
