/*
 * Gathers what a bot's run is judged by, from a call to Look in each frame until Report puts the
 * figures together. Tickets are watched on each call, waits and milestones at glances or when gold
 * was spent, and visitors at the rarer census. Time counts from construction, as does the number
 * of rides, so a park played on from a save reports its new rides alone. Dispose must be called,
 * or the ticket watch goes on listening for gold.
 */
namespace Tidemoor.Workshop;

/// <summary>Looks over the bot's shoulder in every frame, and keeps the figures of the report.</summary>
sealed class Observer(Action<string>? diary) : IDisposable
{
    readonly double start = Time.Seconds;
    readonly Pace glances = new(seconds: 1);
    readonly Pace censuses = new(seconds: 10);
    readonly Pace entries = new(seconds: 900);
    readonly SortedDictionary<string, int> videos = new(StringComparer.Ordinal);
    readonly long ridesBefore = GameDataStorage.Instance.CustomerCollectedCount;
    readonly Milestones milestones = new();
    readonly WaitWatch idle = new();
    readonly WaitWatch saving = new();
    readonly StuckWatch stuck = new();
    readonly TicketWatch tickets = new();
    int mostVisitors;
    double goldSeen;

    public double Seconds => Time.Seconds - start;

    /// <summary>
    /// Neither argument is used: the count goes by the placement that Mediation holds when this is
    /// called.
    /// </summary>
    public void CountVideo(string unit, Mediation.Reward reward)
    {
        var placement = Mediation.LastPlacement.ToString();
        videos[placement] = videos.GetValueOrDefault(placement) + 1;
    }

    public void Dispose() => tickets.Dispose();

    public void Look()
    {
        // Comes before the early return, because a splash or a ticket falling between two glances
        // would otherwise be missed.
        tickets.Look();
        // Gold may be spent between two glances, and that ends a wait too.
        var spent = Settings.Gold < goldSeen;
        goldSeen = Settings.Gold;
        if (!spent && !glances.Due())
            return;
        milestones.Look(Seconds);
        var canBuy = spent || TutorialPlayer.Tutorial.IsLeading || WaitWatch.SomethingToBuy;
        // Saving ends only when something can be bought, while idling also ends when something can
        // be claimed. A gift that waits while gold is short therefore stops idle but lets saving
        // run on.
        saving.Look(waiting: !canBuy);
        idle.Look(waiting: !canBuy && !WaitWatch.SomethingToClaim);
        if (censuses.Due())
            CountVisitors();
    }

    public PlayReport Report() =>
        new()
        {
            Seconds = Math.Round(Seconds),
            Level = Settings.Level,
            Gold = Settings.Gold,
            Rides = GameDataStorage.Instance.CustomerCollectedCount - ridesBefore,
            Splashes = tickets.Splashes,
            Tickets = tickets.Tickets,
            RideGold = tickets.Paid,
            Stuck = [.. stuck.Stuck.Values],
            MostVisitors = mostVisitors,
            LongestWait = Math.Round(idle.Longest),
            LongestWaitInFirstHour = Math.Round(idle.LongestInFirstHour),
            LongestSaving = Math.Round(saving.Longest),
            Videos = videos,
            Milestones = milestones.Reached,
        };

    void CountVisitors()
    {
        var movers = Scenes.FindAll<CustomerView>();
        // The stuck watch gets all movers, even those without an animation, which the count of
        // visitors leaves out.
        stuck.Look(movers);
        var visitors = movers.Count(mover => mover.animation is not null);
        mostVisitors = Math.Max(mostVisitors, visitors);
        if (diary is not null && entries.Due())
            diary(Diary.Line(visitors, saving.Longest));
    }
}
