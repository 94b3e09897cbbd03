namespace Tidemoor.Workshop;

/// <summary>Times the stretches in which the player has nothing to do but wait.</summary>
public sealed class WaitWatch
{
    const double FirstHour = 3600;

    double? since;

    public double Longest { get; private set; }
    public double LongestInFirstHour { get; private set; }

    public static bool SomethingToBuy =>
        Wares.Affordable.Any() || BuildAttractions.CanPay || Wares.Managers.Any(EmployManagers.CanHire);

    /// <summary>Offers that cost a video do not count: they are always there.</summary>
    public static bool SomethingToClaim =>
        Parameters.Instance.ShouldLevelUp || BuildAttractions.CanOpen || GreetVips.GiftWaits || SpinWheel.FreeSpinWaits;

    public void Look(bool waiting)
    {
        var waited = Time.Seconds - (since ?? Time.Seconds);
        Longest = Math.Max(Longest, waited);
        if (since < FirstHour)
            LongestInFirstHour = Math.Max(LongestInFirstHour, waited);
        if (!waiting || since is null)
            since = Time.Seconds;
    }
}
