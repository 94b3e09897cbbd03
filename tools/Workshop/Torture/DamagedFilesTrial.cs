/*
 * Boots one game to get real files, then damages each kind anew in every round and has its reader
 * open the result. Run hands each case to Try, which writes the bytes to one shared path and lets
 * Measure run the reader and watch for exceptions and excessive allocation. Findings go into the
 * caller's list and do not stop the rounds. Only the plain save must also give one error and be
 * kept aside.
 */
using System.Security.Cryptography;
using System.Text;
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>Feeds damaged copies of a real save, its settings and the configuration to the code that reads them.</summary>
sealed class DamagedFilesTrial(Random random, List<string> problems)
{
    /// <summary>Far above what reading a few kilobytes takes, and far below what a believed length would.</summary>
    const long AllocationLimit = 16 << 20;

    readonly Damage damage = new(random);

    public int Files { get; private set; }

    public long MostBytesAllocated { get; private set; }

    public void Run(int rounds)
    {
        using var game = new GameRun().Boot();
        game.PauseFor(1);
        using var folder = new TempFolder();
        var path = folder.PathOf("file");
        var save = File.ReadAllBytes(GameDataStorage.Instance.Path);
        var settings = File.ReadAllBytes(Path.Combine(game.DataDir, DataFolder.SettingsFile));
        var configuration = Assets.ReadBytes(ConfigurationSite.ShippedFile);
        var bson = Twin(new BsonPersistentDataStorage(folder.PathOf("bson")));
        var json = Twin(new JsonPersistentDataStorage(folder.PathOf("json")));

        for (var round = 0; round < rounds; round++)
        {
            var damaged = damage.Of(save);
            // Damage can by chance give back the same bytes, and an intact save need not be
            // refused.
            Try("save", damaged, () => _ = new GameDataStorage(path), mustBeRefused: !damaged.SequenceEqual(save));
            // With the checksum put right, so that the damage reaches the reader behind it.
            var forged = damage.Of(save[..^SHA256.HashSizeInBytes]);
            // The damage may still leave a readable save once the hash matches, so no refusal is
            // demanded here.
            Try("forged save", [.. forged, .. SHA256.HashData(forged)], () => _ = new GameDataStorage(path));
            Try("BSON save", damage.Of(bson), () => _ = new BsonPersistentDataStorage(path));
            Try("JSON save", damage.Of(json), () => _ = new JsonPersistentDataStorage(path));
            Try("settings", damage.Of(settings), () => _ = new FileSettingsStore(path));
            // Bytes that are not valid UTF-8 become U+FFFD here instead of throwing, so the parser
            // gets text whatever the damage.
            var text = Encoding.UTF8.GetString(damage.Of(configuration));
            // This reader takes the text itself, so the empty file that Try writes goes unread.
            Try("configuration", [], () => _ = new QXJson(text).Description);
        }

        void Try(string kind, byte[] content, Action read, bool mustBeRefused = false)
        {
            File.WriteAllBytes(path, content);
            game.Errors.Clear();
            Measure(kind, read);
            var aside = path + ".damaged";
            var kept = File.Exists(aside) && File.ReadAllBytes(aside).SequenceEqual(content);
            if (mustBeRefused && (game.Errors.Count != 1 || !kept))
                problems.Add($"A damaged {kind} gave {game.Errors.Count} errors; its bytes were kept: {kept}.");
            // A copy left here could be taken for one kept by a later read; deleting does nothing
            // when there is none.
            File.Delete(aside);
        }
    }

    static byte[] Twin(PersistentDataStorage twin)
    {
        twin.Save(GameDataStorage.Instance.Data);
        return File.ReadAllBytes(twin.Path);
    }

    void Measure(string kind, Action read)
    {
        Files++;
        // This total covers what the current thread has allocated, collected or not, so a huge
        // buffer shows even if it is dropped at once.
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            read();
        }
        catch (Exception failure)
        {
            problems.Add($"Reading a damaged {kind} threw {failure}");
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        MostBytesAllocated = Math.Max(MostBytesAllocated, allocated);
        if (allocated > AllocationLimit)
            problems.Add($"Reading a damaged {kind} allocated {allocated} bytes.");
    }
}
