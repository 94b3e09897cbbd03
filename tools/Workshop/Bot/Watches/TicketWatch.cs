namespace Tidemoor.Workshop;

/// <summary>
/// Sees riders land in the pools, and holds what the balance gained at each payment against the tickets of the riders
/// it saw: nobody rides free, nobody pays twice, and an empty ring earns nothing.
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

    /// <summary>The ticket of each of those riders' attraction as it landed, as the balance counts gold.</summary>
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
            if (heard.Add(view.Slider))
                view.Slider.OnTicketPaid += TakeGain;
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
                if (rider.animation?.TypeAnim != AnimationType.Swimming || !seen.Add(rider))
                    continue;
                Splashes++;
                Tickets += Math.Round((double)view.Data.Parameters.EffectiveTicketPrice.Value);
            }
        }
    }

    void OnGoldChanged(EventType key, object? data)
    {
        lastGain = Settings.Gold - balance;
        balance = Settings.Gold;
    }

    void TakeGain(SecuredDouble price)
    {
        Paid += lastGain;
        lastGain = 0;
    }
}
