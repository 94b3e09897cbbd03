/*
 * Splits the asked time into rounds of random play, each in its own scenario, and passes only if
 * no round found anything. Run either plays rounds from 0 upwards or, with --round, one round
 * alone with its trace printed. Play derives scenario and chance from seed and round, so the pair
 * it prints with a finding is enough to choose the same ones again.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Lets the <see cref="Monkey"/> loose, in one <see cref="Scenario"/> after another.</summary>
public sealed class MonkeyCommand : WorkshopCommand
{
    /// <summary>An hour then holds every scenario once.</summary>
    const double SecondsPerRound = 150;
    /// <summary>
    /// Keeps the chance of different seeds apart: seed 2 has 20000 to 29999, and round 7 of it
    /// plays with 20007. The limit on --minutes holds a run within that range.
    /// </summary>
    const int RoundsPerSeed = 10_000;
    const int MostFindingsShown = 3;

    readonly Func<ParseResult, double> minutes;
    readonly Func<ParseResult, ushort> seed;
    readonly Func<ParseResult, ushort?> replay;

    public MonkeyCommand()
        : base("monkey", "Presses, drags, resizes, pauses and kills at random, and reports what broke.")
    {
        minutes = Demands<double>("--minutes", "Game minutes to play.");
        seed = Offers<ushort>("--seed", "Seeds all chance.", 1);
        replay = Offers<ushort?>("--round", "Plays this round alone, and prints all that happens.", null);
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        var seconds = minutes(given) * 60;
        // Stated as what is allowed, so that a value that is not a number is refused too.
        if (seconds is not (> 0 and < SecondsPerRound * RoundsPerSeed))
            throw new WorkshopException($"--minutes must be between 0 and {SecondsPerRound * RoundsPerSeed / 60}.");

        int chosenSeed = seed(given);
        // A replayed round lasts for all the time given, so 2.5 minutes repeats a full one.
        // Otherwise the count is rounded up and no round is cut short: 6 minutes make 3 rounds of
        // 150 seconds, while 1 minute makes a single round of 60.
        List<MonkeyReport> rounds = replay(given) is { } round
            ? [Play(chosenSeed, round, seconds, Console.Error.WriteLine)]
            :
            [
                .. Enumerable
                    .Range(0, (int)Math.Ceiling(seconds / SecondsPerRound))
                    .Select(round => Play(chosenSeed, round, Math.Min(seconds, SecondsPerRound), trace: null)),
            ];
        var report = new
        {
            rounds = rounds.Count,
            seconds = Math.Round(rounds.Sum(played => played.Seconds)),
            antics = rounds.Sum(played => played.Antics),
            restarts = rounds.Sum(played => played.Restarts),
            widgets = rounds.SelectMany(played => played.Widgets).Distinct().Count(),
            findings = rounds.Sum(played => played.Findings.Length),
        };
        return (report, report.findings == 0);
    }

    static MonkeyReport Play(int seed, int round, double seconds, Action<string>? trace)
    {
        var scenario = Scenario.OfRound(round);
        var played = new Monkey(scenario, seed * RoundsPerSeed + round) { Did = trace, Logged = trace }.Play(seconds);
        if (played.Findings.Length > 0)
        {
            Console.Error.WriteLine($"With --seed {seed} --round {round}, {scenario}, the monkey");
            Console.Error.WriteLine(string.Join('\n', played.LastAntics));
            foreach (var finding in played.Findings.Take(MostFindingsShown))
                Console.Error.WriteLine($"Found: {finding}");
        }
        return played;
    }
}
