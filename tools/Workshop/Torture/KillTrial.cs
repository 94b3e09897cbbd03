using System.Globalization;
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>Kills a game that does nothing but save, over and over in one folder. Each next start must find a whole save.</summary>
sealed class KillTrial(Random random, List<string> problems)
{
    public const string VictimCommand = "save-until-killed";

    /// <summary>The kills that caught a temporary file half way, which shows that they land where it hurts.</summary>
    public int KillsMidWrite { get; private set; }

    /// <summary>The victim's side: counts in two places of the save, and prints each count once it is on disk.</summary>
    public static void SaveUntilKilled(string dataDir)
    {
        using var game = new GameRun(dataDir).Start();
        game.RunUntil(() => Scenes.Current == Launcher.LauncherScene);
        while (game.Errors.Count == 0)
        {
            Settings.Gem.Value = ++Settings.Taps;
            Settings.LastRateIndex = (int)Settings.Taps;
            LifecycleHelper.SaveAllData();
            Console.WriteLine(Settings.Taps);
        }
    }

    public void Run(int kills)
    {
        using var folder = new TempFolder();
        for (var kill = 1; kill <= kills; kill++)
        {
            if (KillWhileSaving(folder.Path) is not { } confirmed)
            {
                problems.Add($"Kill {kill}: the game stopped saving by itself.");
                return;
            }
            KillsMidWrite += Directory.EnumerateFiles(folder.Path, "*.tmp").Any() ? 1 : 0;

            using var game = new GameRun(folder.Path).Boot();
            var whole =
                Settings.Taps == (double)Settings.Gem.Value
                && Settings.Taps >= confirmed
                && Settings.LastRateIndex >= confirmed;
            if (!whole || game.Errors.Count > 0)
                problems.Add(
                    $"Kill {kill}: save {confirmed} was confirmed, save {Settings.Taps} was found. {game.Errors.FirstOrDefault()}"
                );
        }
    }

    long? KillWhileSaving(string dataDir)
    {
        using var victim = Victim.Start(VictimCommand, dataDir);
        var first = victim.StandardOutput.ReadLine();
        Thread.Sleep(random.Next(60));
        if (first is null || victim.HasExited)
            return null;
        victim.Kill();
        victim.WaitForExit();
        var counts = $"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return counts.Max(count => long.Parse(count, CultureInfo.InvariantCulture));
    }
}
