using System.Globalization;
using System.Text.RegularExpressions;
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>
/// Kills a game that is only being played, at a random moment. What it saved on its own must be there at the next
/// start, and the income of the time away must count from that save, as it does from a quit.
/// </summary>
public sealed partial class IdleKillTrial(Random random, List<string> problems)
{
    public const string VictimCommand = "play-until-killed";

    const double AwaySeconds = 3600;

    static readonly TimeSpan PatienceForASave = TimeSpan.FromMinutes(1);

    /// <summary>The victim's side: plays, and prints the time and the gold of each save once it is on disk.</summary>
    public static void PlayUntilKilled(string dataDir)
    {
        using var game = new GameRun(dataDir).Boot();
        var saved = Settings.LastTimePlayedTicks;
        while (game.Errors.Count == 0)
        {
            game.Step(delta: 0.1f);
            if (Settings.LastTimePlayedTicks == saved)
                continue;
            saved = Settings.LastTimePlayedTicks;
            Console.WriteLine(FormattableString.Invariant($"{saved} {(double)Settings.Gold:R}"));
        }
    }

    public void Run(int kills)
    {
        using var folder = new TempFolder();
        for (var kill = 1; kill <= kills; kill++)
        {
            if (KillWhilePlaying(folder.Path) is not var (savedTicks, savedGold))
            {
                problems.Add($"Idle kill {kill}: the game did not save while it ran.");
                return;
            }
            List<string> lines = [];
            using var game = new GameRun(folder.Path) { Logged = (_, line) => lines.Add(line) };
            game.Start();
            game.Clock.Advance(AwaySeconds);
            game.RunToPark();

            var (ticks, gold) = (Settings.LastTimePlayedTicks, (double)Settings.Gold);
            if (ticks < savedTicks || gold < savedGold || (ticks == savedTicks && gold != savedGold))
                problems.Add($"Idle kill {kill}: {savedGold} gold was saved at {savedTicks}, {gold} at {ticks} found.");
            var away = lines.Select(line => Away().Match(line)).LastOrDefault(match => match.Success);
            if (away is null)
                problems.Add($"Idle kill {kill}: no income was offered for the time away.");
            else if (double.Parse(away.Groups[1].Value, CultureInfo.InvariantCulture) is var seconds)
            {
                var sinceSave = TimeUtils.CurrentSeconds - Settings.LastTimePlayed;
                if (seconds < AwaySeconds || Math.Abs(seconds - sinceSave) > 1)
                    problems.Add($"Idle kill {kill}: {seconds} s away were counted, {sinceSave} s since the save.");
            }
            if (game.Errors.FirstOrDefault() is { } error)
                problems.Add($"Idle kill {kill}: {error}");
            game.Quit();
        }
    }

    (long Ticks, double Gold)? KillWhilePlaying(string dataDir)
    {
        using var victim = Victim.Start(VictimCommand, dataDir);
        var first = victim.StandardOutput.ReadLineAsync();
        // A minute of play takes a few seconds; somewhere after it, between two saves or during one.
        var saved = first.Wait(PatienceForASave) && first.Result is not null;
        if (saved)
            Thread.Sleep(random.Next(3000));
        victim.Kill();
        victim.WaitForExit();
        if (!saved)
            return null;
        var last = $"{first.Result}\n{victim.StandardOutput.ReadToEnd()}"
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Last()
            .Split(' ');
        return (long.Parse(last[0], CultureInfo.InvariantCulture), double.Parse(last[1], CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"Offline for ([\d.]+) second, bonus")]
    private static partial Regex Away();
}
