using System.Text.Json;
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>
/// Kills a game that does nothing but buy gem packs, over and over in one folder. Each next start must grant every
/// purchase that the store recorded exactly once: none twice, and none that the game had answered lost.
/// </summary>
sealed class PurchaseKillTrial(Random random, List<string> problems)
{
    public const string VictimCommand = "buy-until-killed";
    const string Pack = ProductIDs.GemPack1;
    const string Tapped = "tapped";

    /// <summary>The kills that left a purchase recorded and unanswered, which shows that they land where it hurts.</summary>
    public int KillsMidPurchase { get; private set; }

    /// <summary>The kills after the grant was saved and before the store forgot the purchase: the moment of a double grant.</summary>
    public int KillsAfterTheSave { get; private set; }

    /// <summary>Every purchase granted over all starts.</summary>
    public long Granted { get; private set; }

    /// <summary>The victim's side: buys one pack after another, printing each tap on Buy and each purchase answered.</summary>
    public static void BuyUntilKilled(string dataDir)
    {
        using var game = new GameRun(dataDir).Boot();
        var answered = 0;
        EventDispatcher.Instance.AddListener(EventType.PurchaseSuccess, (_, _) => answered++);
        for (var bought = 1; game.Errors.Count == 0; bought++)
        {
            Store.Instance.Purchase(Pack);
            game.RunUntil(() =>
                ScriptedPointer.Find(PurchaseSheet.BuyButtonName) is { } button && ScriptedPointer.CanReach(button)
            );
            Console.WriteLine(Tapped);
            game.Pointer.Tap(PurchaseSheet.BuyButtonName);
            game.RunUntil(() => answered == bought && Scenes.Find<PurchaseSheet>() is null);
            Console.WriteLine(bought);
        }
    }

    public void Run(int kills)
    {
        using var folder = new TempFolder();
        var bonus = Inventory.Instance.Find(Pack)!.GemBonus;
        double startingGems;
        using (new GameRun(folder.Path).Boot())
            startingGems = Settings.Gem.Value;
        var (tapped, answered) = (0L, 0L);

        for (var kill = 1; kill <= kills; kill++)
        {
            if (KillWhileBuying(folder.Path) is not var (taps, answers))
            {
                problems.Add($"Purchase kill {kill}: the game stopped buying by itself.");
                return;
            }
            (tapped, answered) = (tapped + taps, answered + answers);

            // What the kill left: the store's record, and the saved game with the purchases it holds as granted.
            var recorded = Recorded(Path.Combine(folder.Path, DataFolder.PurchasesFile));
            var save = new GameDataStorage(Path.Combine(folder.Path, GameDataStorage.FileName));
            var owed = recorded.Except(save.GrantedPurchases).Count();
            KillsMidPurchase += recorded.Count > 0 ? 1 : 0;
            KillsAfterTheSave += recorded.Count > owed ? 1 : 0;

            using var game = new GameRun(folder.Path).Boot();
            game.RunFor(1);
            var expected = (double)save.Gem + owed * bonus;
            Granted = (long)Math.Round((Settings.Gem.Value - startingGems) / bonus);
            if (Settings.Gem.Value != expected || game.Errors.Count > 0)
                problems.Add(
                    $"Purchase kill {kill}: {recorded.Count} purchases were recorded and {owed} of them owed, so {expected} gems were due; {(double)Settings.Gem.Value} were found. {game.Errors.FirstOrDefault()}"
                );
            if (Granted < answered || Granted > tapped)
                problems.Add(
                    $"Purchase kill {kill}: {Granted} purchases are granted, of {tapped} tapped and {answered} answered."
                );
        }
    }

    static HashSet<string> Recorded(string path) =>
        File.Exists(path)
            ?
            [
                .. JsonDocument
                    .Parse(File.ReadAllBytes(path))
                    .RootElement.EnumerateArray()
                    .Select(entry => entry.GetProperty("id").GetString()!),
            ]
            : [];

    (long Taps, long Answers)? KillWhileBuying(string dataDir)
    {
        using var victim = Victim.Start(VictimCommand, dataDir);
        var first = victim.StandardOutput.ReadLine();
        Thread.Sleep(random.Next(150));
        if (first is null || victim.HasExited)
            return null;
        victim.Kill();
        victim.WaitForExit();
        var lines = $"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (lines.Count(line => line == Tapped), lines.Length - lines.Count(line => line == Tapped));
    }
}
