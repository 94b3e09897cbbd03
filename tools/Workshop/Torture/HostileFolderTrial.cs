using System.Diagnostics;
using System.Globalization;
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>
/// Gets at the data folder from outside. A pipe or a device is put in the place of each file that the game writes: a
/// game of its own must start, play and quit all the same, say so in one line, and write nothing into it. And the
/// folder is replaced by a copy under a game that saves over and over, as a restore or a sync does, and a second copy
/// of the game plays on the copy: the first must say that it no longer saves, and write nothing into the copy.
/// </summary>
sealed class HostileFolderTrial(Random random, List<string> problems)
{
    public const string PlayerCommand = "play-beside-an-obstacle";
    public const string SaverCommand = "save-until-replaced";

    const string Pack = ProductIDs.GemPack1;
    const string Refused = "refused: ";
    const string Quit = "quit";
    const double EarlierGems = 7;
    const double GemsPlayed = 2;

    /// <summary>The second copy's gems, which no save of the first has.</summary>
    const double SecondCopysGems = 424242;

    /// <summary>The tries to save once the first is refused, to show that the game keeps refusing.</summary>
    const int TriesAfterARefusal = 20;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    static readonly string[] Names =
    [
        GameDataStorage.FileName + ".tmp",
        DataFolder.SettingsFile + ".tmp",
        DataFolder.PurchasesFile + ".tmp",
        DataFolder.LogFile,
        DataFolder.AnalyticsFile,
    ];

    public int Obstacles { get; private set; }

    public int Replacements { get; private set; }

    /// <summary>The victim's side: plays a little, earns two gems and quits, printing every error line.</summary>
    public static void PlayBesideAnObstacle(string dataDir)
    {
        using (var game = new GameRun(dataDir) { Logged = PrintErrors }.Boot())
        {
            Settings.Gem.Value += GemsPlayed;
            game.PauseFor(1);
            game.RunFor(2);
        }
        Console.WriteLine(Quit);
    }

    /// <summary>The victim's side: counts in the save and prints each count once it is on disk, until one is refused.</summary>
    public static void SaveUntilReplaced(string dataDir)
    {
        using (var game = new GameRun(dataDir).Start())
        {
            game.RunUntil(() => Scenes.Current == Launcher.LauncherScene);
            while (LifecycleHelper.TrySaveAllData())
            {
                Console.WriteLine(Settings.Taps);
                Settings.Gem.Value = ++Settings.Taps;
            }
            Console.WriteLine(Refused + game.Errors.FirstOrDefault());
            // Over the seconds in which the second copy plays.
            for (var tried = 0; tried < TriesAfterARefusal; tried++, Thread.Sleep(150))
            {
                Settings.Gem.Value = ++Settings.Taps;
                if (LifecycleHelper.TrySaveAllData())
                    Console.WriteLine(Settings.Taps);
            }
        }
        Console.WriteLine(Quit);
    }

    public void RunObstacles(int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            foreach (var name in Names)
            {
                foreach (var kind in (string[])["a pipe", "a device"])
                {
                    Obstacles++;
                    if (PlayBeside(name, kind) is { } problem)
                        problems.Add($"With {kind} at {name}, {problem}.");
                }
            }
        }
    }

    public void RunReplacements(int replacements)
    {
        for (var replacement = 1; replacement <= replacements; replacement++)
        {
            Replacements++;
            if (Replace() is { } problem)
                problems.Add($"Folder replacement {replacement}: {problem}.");
        }
    }

    string? PlayBeside(string name, string kind)
    {
        using var folder = new TempFolder();
        using (new GameRun(folder.Path).Boot())
            Settings.Gem.Value = EarlierGems;
        var obstacle = folder.PathOf(name);
        File.Delete(obstacle);
        if (kind == "a pipe")
            Process.Start("mkfifo", [obstacle]).WaitForExit();
        else
            File.CreateSymbolicLink(obstacle, "/dev/null");
        // Those left from the last time are granted at the start, and the purchases then written again.
        File.WriteAllText(folder.PathOf(DataFolder.PurchasesFile), $$"""[{"id":"left","product":"{{Pack}}"}]""");

        using var victim = Victim.Start(PlayerCommand, folder.Path);
        var output = victim.StandardOutput.ReadToEndAsync();
        if (!victim.WaitForExit(patience))
        {
            victim.Kill();
            victim.WaitForExit();
            return $"the game was held for more than {patience.TotalSeconds} s";
        }
        var lines = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (!lines.Contains(Quit))
            return $"the game did not play and quit: {string.Join(' ', lines.Take(3))}";
        var errors = lines.Where(line => line != Quit).ToList();
        if (errors.Count != 1 || !errors[0].Contains($"{obstacle} is not a regular file."))
            return $"the game did not say so in one line: {string.Join(" / ", errors.Take(3))}";
        if (FileKind.IsPlainFile(obstacle) != false)
            return "it was written over";
        if (FileKind.IsPlainFile(folder.PathOf(GameDataStorage.FileName)) != true)
            return $"{GameDataStorage.FileName} is no longer a plain file";

        File.Delete(obstacle);
        using var after = new GameRun(folder.Path).Boot();
        // Without a save, the grant of the purchase was not answered and comes again; the gems played are lost.
        var due = (name == Names[0] ? EarlierGems : EarlierGems + GemsPlayed) + Inventory.Instance.Find(Pack)!.GemBonus;
        if (Settings.Gem.Value != due)
            return $"the next start has {Settings.Gem.Value} gems of {due}";
        return after.Errors.FirstOrDefault() is { } error ? $"the next start failed: {error}" : null;
    }

    string? Replace()
    {
        using var parent = new TempFolder();
        var place = parent.PathOf("data");
        var moved = parent.PathOf("moved");
        using var first = Victim.Start(SaverCommand, place);
        var lines = new List<string>();
        for (var saves = 0; saves < 3 + random.Next(20); saves++)
        {
            if (first.StandardOutput.ReadLine() is not { } line)
                return "the first copy stopped saving by itself";
            lines.Add(line);
        }
        var rest = first.StandardOutput.ReadToEndAsync();

        // The copy is made beside it and then put in its place, in two steps as quick as can be: a copy that knows
        // nothing of the lock, since the runtime's own would respect it.
        var staged = parent.PathOf("staged");
        // A file that goes while it is copied is one the game had yet to rename, and is rightly missed.
        using (
            var copy = Process.Start(
                new ProcessStartInfo("cp", ["-r", place, staged]) { RedirectStandardError = true }
            )!
        )
        {
            copy.StandardError.ReadToEnd();
            copy.WaitForExit();
        }
        double copied = new GameDataStorage(Path.Combine(staged, GameDataStorage.FileName)).Gem;
        Directory.Move(place, moved);
        Directory.Move(staged, place);
        var keptOut = false;
        try
        {
            using var second = new GameRun(place).Boot();
            Settings.Gem.Value = SecondCopysGems;
        }
        catch (DataFolderException refused)
        {
            // Keeping the second copy out is as good: then nothing is written into the copy at all.
            keptOut = refused.Message.Contains("already running");
        }

        if (!first.WaitForExit(patience))
        {
            first.Kill();
            return "the first copy kept saving into the copy";
        }
        lines.AddRange(rest.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        var refusal = lines.Find(line => line.StartsWith(Refused, StringComparison.Ordinal));
        var inPlace = new GameDataStorage(Path.Combine(place, GameDataStorage.FileName)).Gem;
        var expected = keptOut ? copied : SecondCopysGems;
        if (inPlace != expected)
            return $"the copy holds {inPlace} gems, not the second copy's {expected}: the first copy wrote into it";
        if (lines.SkipWhile(line => line != refusal).Skip(1).Any(line => line != Quit))
            return "the first copy saved again, into the copy, after a save was refused";
        if (refusal is null || !refusal.Contains("was moved or replaced while the game ran"))
            return $"the first copy did not say that its folder was replaced: {refusal ?? lines.LastOrDefault()}";
        var kept = new GameDataStorage(Path.Combine(moved, GameDataStorage.FileName)).Gem;
        return kept < Saved(lines) ? $"the moved folder holds {kept} gems of the {Saved(lines)} saved" : null;
    }

    /// <summary>The last count that the first copy had on disk.</summary>
    static double Saved(List<string> lines) =>
        lines
            .TakeWhile(line => !line.StartsWith(Refused, StringComparison.Ordinal))
            .Select(line => double.Parse(line, CultureInfo.InvariantCulture))
            .Max();

    static void PrintErrors(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Console.WriteLine(line);
    }
}
