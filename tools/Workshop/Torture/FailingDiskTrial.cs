using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>
/// Takes the disk away from a running game. It must say so, keep the old save, play on, and save again afterwards.
/// A purchase made meanwhile must outlive a kill before saving works again, and be granted once after it.
/// </summary>
sealed class FailingDiskTrial(List<string> problems)
{
    /// <summary>Refuses to fill anything that could be a real disk.</summary>
    const long SmallDiskLimit = 64 << 20;

    const string Pack = ProductIDs.GemPack1;

    public List<string> Tried { get; } = [];

    /// <summary>Folders in the way of the temporary files refuse a write as a read-only folder does, even to an administrator.</summary>
    public void RefusedWrites()
    {
        using var folder = new TempFolder();
        string[] obstacles =
        [
            folder.PathOf(GameDataStorage.FileName + ".tmp"),
            folder.PathOf(DataFolder.SettingsFile + ".tmp"),
        ];
        Run(
            "refused writes",
            folder.Path,
            fail: () => Array.ForEach(obstacles, path => Directory.CreateDirectory(path)),
            mend: () => Array.ForEach(obstacles, Directory.Delete)
        );
    }

    public void FullDisk(string smallDisk)
    {
        if (!Directory.Exists(smallDisk) || new DriveInfo(smallDisk).TotalSize > SmallDiskLimit)
            throw new WorkshopException(
                $"{smallDisk} must be a folder on a disk of at most {SmallDiskLimit >> 20} MB."
            );
        var folder = Directory.CreateDirectory(Path.Combine(smallDisk, Path.GetRandomFileName()));
        var filler = Path.Combine(folder.FullName, "filler");
        Run("full disk", folder.FullName, fail: () => Fill(filler), mend: () => File.Delete(filler));
        folder.Delete(recursive: true);
    }

    /// <summary>Buys a pack through the store's sheet, and tells whether the purchase was granted.</summary>
    static bool Buy(GameRun game)
    {
        var granted = false;
        EventDispatcher.Instance.AddListener(EventType.PurchaseSuccess, (_, _) => granted = true);
        Store.Instance.Purchase(Pack);
        game.RunUntil(() =>
            ScriptedPointer.Find(PurchaseSheet.BuyButtonName) is { } button && ScriptedPointer.CanReach(button)
        );
        game.Pointer.Tap(PurchaseSheet.BuyButtonName);
        game.RunUntil(() => Scenes.Find<PurchaseSheet>() is null);
        game.RunFor(1);
        return granted;
    }

    static void Fill(string path)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                file.Write(new byte[512]);
        }
        catch (IOException)
        {
            // The disk is full, as intended.
        }
    }

    void Run(string name, string dataDir, Action fail, Action mend)
    {
        Tried.Add(name);
        using var game = new GameRun(dataDir).Boot();
        Settings.Gem.Value = 1;
        game.PauseFor(1);

        fail();
        Settings.Gem.Value = 2;
        game.PauseFor(1);
        game.RunFor(5);
        Expect(
            game.Errors.Exists(line => line.StartsWith("The game could not be saved")),
            "the failure was not logged"
        );
        Expect(
            game.Errors.TrueForAll(line => line.Contains("could not be saved")),
            $"more than saving failed: {string.Join('\n', game.Errors)}"
        );
        Expect(new GameDataStorage(GameDataStorage.Instance.Path).Gem == 1, "the old save was lost");

        mend();
        game.Restart();
        Expect(Settings.Gem.Value == 2, "the game did not save once the disk was back");

        // A store that could not record the purchase does not take it; one that did keeps it until a save holds it.
        fail();
        var taken = Buy(game);
        game.Kill();
        mend();
        game.Boot();
        var due = 2 + (taken ? Inventory.Instance.Find(Pack)!.GemBonus : 0);
        Expect(
            Settings.Gem.Value == due,
            $"a purchase made while saving failed left {Settings.Gem.Value} gems of {due}"
        );
        game.Restart();
        Expect(
            Settings.Gem.Value == due,
            $"a purchase made while saving failed left {Settings.Gem.Value} gems of {due} after another start"
        );

        void Expect(bool holds, string otherwise)
        {
            if (!holds)
                problems.Add($"With {name}, {otherwise}.");
        }
    }
}
