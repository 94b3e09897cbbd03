using System.Text.Json.Serialization;

namespace Tidemoor.Workshop;

/// <summary>How a run of the bot went. Times are game seconds since the park opened.</summary>
public sealed record PlayReport
{
    public double Seconds { get; init; }
    public double WallSeconds { get; init; }
    public int Level { get; init; }
    public double Gold { get; init; }
    public long Rides { get; init; }

    /// <summary>Riders seen to land in a pool.</summary>
    public long Splashes { get; init; }

    /// <summary>The tickets of the attractions that took payments, and what the balance gained from those payments.</summary>
    public double Tickets { get; init; }
    public double RideGold { get; init; }

    public int Errors => ErrorLines.Count;
    public int StuckVisitors => Stuck.Count;
    public int MostVisitors { get; init; }

    /// <summary>The longest time with nothing to buy and nothing to claim without a video.</summary>
    public double LongestWait { get; init; }
    public double LongestWaitInFirstHour { get; init; }

    /// <summary>The longest time with nothing to buy, whatever there was to claim.</summary>
    public double LongestSaving { get; init; }

    /// <summary>The videos watched to their end, by placement.</summary>
    public required IReadOnlyDictionary<string, int> Videos { get; init; }
    public required IReadOnlyDictionary<string, double> Milestones { get; init; }

    /// <summary>The game's exceptions and error lines, and the bot's complaints.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> ErrorLines { get; init; } = [];

    [JsonIgnore]
    public IReadOnlyList<string> Stuck { get; init; } = [];

    /// <summary>What is wrong with the income from the slides, if anything.</summary>
    [JsonIgnore]
    public IEnumerable<string> IncomeFaults
    {
        get
        {
            if (Splashes != Rides)
                yield return $"{Splashes} riders landed in a pool, and {Rides} rides were counted.";
            // Each gain is read as the difference of two large balances, so it carries their rounding: a billionth of
            // the whole is far less than one ticket, and far more than twenty game hours of rounding.
            if (Math.Abs(RideGold - Tickets) > Math.Max(0.5, Tickets * 1e-9))
                yield return $"The slides paid {RideGold} gold for {Tickets} in tickets.";
        }
    }
}
