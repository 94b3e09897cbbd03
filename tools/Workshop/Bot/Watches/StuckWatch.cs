namespace Tidemoor.Workshop;

/// <summary>Finds visitors who should be walking and have not moved for a minute.</summary>
public sealed class StuckWatch
{
    const double Limit = 60;

    Dictionary<CustomerView, (Vector3 Place, double Since)> walkers = [];

    public Dictionary<CustomerView, string> Stuck { get; } = [];

    public void Look(IEnumerable<CustomerView> visitors)
    {
        var before = walkers;
        walkers = [];
        foreach (var visitor in visitors.Where(ShouldBeWalking))
        {
            var still = before.TryGetValue(visitor, out var seen) && seen.Place == visitor.Position;
            walkers[visitor] = still ? seen : (visitor.Position, Time.Seconds);
            if (still && Time.Seconds - seen.Since >= Limit)
                Stuck.TryAdd(
                    visitor,
                    FormattableString.Invariant($"At {seen.Since:0} s: {visitor.Owner.Path} is stuck at {seen.Place}.")
                );
        }
    }

    /// <summary>
    /// Either it has not come to the end of its way, or it is walking on the spot. A passenger whom its boat had no
    /// seat to show waits out of sight until the pier has room, and walks from there.
    /// </summary>
    public static bool ShouldBeWalking(CustomerView visitor) =>
        visitor.Position != QueuePortView.BelowDeck
        && (
            (visitor.Points.Count > 0 && !visitor.FinishMove)
            || visitor.animation?.TypeAnim is AnimationType.Walking or AnimationType.WalkingBalloon
        );
}
