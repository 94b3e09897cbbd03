/*
 * Runs rounds in one data folder: forges a list of purchases with a known outcome, flips a coin on
 * damaging its bytes, writes it while the game is down, then starts the game twice. The first
 * start shows what was granted, the second whether anything is granted again. The gem balance
 * carries over from round to round, so results are measured as differences, while leftover files
 * are deleted before each round. An intact forgery is checked against the totals from Forge, a
 * damaged one only against the entries still readable in it.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>
/// Starts the game on records of purchases that were forged or damaged. Every purchase there is granted once or set
/// aside, none is lost or granted twice, the park opens, and a file that cannot be read is kept as it was.
/// </summary>
sealed class PurchaseFilesTrial(Random random, List<string> problems)
{
    const string PurchasedEvent = "pack_gem_purchased";

    static readonly JsonNode?[] Odd = [42, true, "", new JsonObject(), new JsonObject { ["id"] = 5 }, new JsonArray()];

    readonly Damage damage = new(random);

    public int Files { get; private set; }

    public double SlowestStartSeconds { get; private set; }

    public void Run(int rounds)
    {
        var granted = 0;
        // One GameRun serves all rounds; its log callback adds to granted, which is reset before
        // each round's first start and so covers both starts.
        using var game = new GameRun
        {
            Logged = (_, line) =>
                granted += line.Contains(PurchasedEvent) && line.Contains("Analytics.LogEvent") ? 1 : 0,
        };
        game.Boot().Quit();
        var ledger = Path.Combine(game.DataDir, DataFolder.PurchasesFile);
        var aside = Path.ChangeExtension(ledger, ".aside.json");
        var packs = Inventory.Instance.Products;

        for (var round = 1; round <= rounds; round++)
        {
            // The last round forges 20,000 entries, so SlowestStartSeconds includes a start on a
            // very long list; the others forge 0 to 11.
            var (forged, gems, setAside) = Forge(packs, count: round == rounds ? 20_000 : random.Next(12));
            var bytes = Encoding.UTF8.GetBytes(forged.ToJsonString());
            var damaged = random.Next(2) == 0;
            // The variable is replaced so that the later comparisons see exactly the bytes that
            // went to disk.
            if (damaged)
                bytes = damage.Of(bytes);
            // Copies left by an earlier round would spoil the count of kept files and of entries
            // set aside below.
            foreach (var path in Directory.EnumerateFiles(game.DataDir, DataFolder.PurchasesFile + ".damaged*"))
                File.Delete(path);
            File.Delete(aside);
            File.WriteAllBytes(ledger, bytes);
            Files++;

            // The balance is read from the save on disk, since no game is running here; errors
            // pile up over rounds, so only those past this count belong to this one.
            var (gemsBefore, errorsBefore) = (GemsIn(game.DataDir), game.Errors.Count);
            granted = 0;
            var clock = Stopwatch.StartNew();
            try
            {
                game.Boot();
            }
            catch (Exception failure)
            {
                problems.Add($"Purchases file {round}: the start threw {failure}");
                return;
            }
            SlowestStartSeconds = Math.Max(SlowestStartSeconds, clock.Elapsed.TotalSeconds);
            var gained = (double)Settings.Gem.Value - gemsBefore;
            var errors = game.Errors.Skip(errorsBefore).ToList();
            game.Restart();
            // With 100 gems before, 150 after the first start and 200 after the second, gained is
            // 50 and again is 50, which is a double grant.
            var again = (double)Settings.Gem.Value - gemsBefore - gained;
            game.Quit();

            var kept = Directory.EnumerateFiles(game.DataDir, DataFolder.PurchasesFile + ".damaged*").ToList();
            // Only a single copy equal to the written file byte for byte counts as unread.
            var unread = kept.Count == 1 && File.ReadAllBytes(kept[0]).SequenceEqual(bytes);
            var asideCount = File.Exists(aside) ? JsonNode.Parse(File.ReadAllText(aside))!.AsArray().Count : 0;
            var left = File.Exists(ledger) ? JsonNode.Parse(File.ReadAllText(ledger))!.AsArray().Count : 0;
            var entries = NonNullEntries(bytes);
            // The first matching arm wins, so repeated grants and leftover entries are reported
            // before anything that depends on how the file was read.
            var problem = (damaged, unread) switch
            {
                _ when again != 0 => $"{again} more gems were granted at the next start",
                _ when left != 0 => $"{left} entries are still recorded after two starts",
                (_, true) when errors.Count != 1 || gained != 0 => $"an unread file gave {errors.Count} errors",
                (_, false) when errors.Count != 0 => $"it gave the error {errors[0]}",
                (_, false) when entries is null => "a file that is no list was not set aside",
                (false, _) when gained != gems || asideCount != setAside =>
                    $"{gained} gems were granted and {asideCount} entries set aside; {gems} and {setAside} were due",
                (true, false) when granted + asideCount != entries =>
                    $"of {entries} entries, {granted} were granted and {asideCount} set aside",
                _ => null,
            };
            if (problem is not null)
                problems.Add(
                    $"Purchases file {round} ({(damaged ? "damaged" : "forged")}, {bytes.Length} bytes): {problem}."
                );
        }
    }

    /// <summary>A record of purchases that someone wrote by hand, with what it should grant and set aside.</summary>
    (JsonArray Entries, double Gems, int SetAside) Forge(IReadOnlyList<Inventory.Product> packs, int count)
    {
        var entries = new JsonArray();
        var (gems, setAside) = (0.0, 0);
        List<string> ids = [];
        for (var i = 0; i < count; i++)
        {
            var pack = packs[random.Next(packs.Count)];
            // Above 100 entries only case 0 can be drawn, so the long list holds nothing but plain
            // pack ids.
            switch (random.Next(count > 100 ? 1 : 7))
            {
                case 0:
                    // A bare pack id carries no purchase id, so the same pack listed twice is due
                    // twice.
                    entries.Add(pack.id);
                    gems += pack.GemBonus;
                    break;
                case 1:
                    ids.Add(Guid.NewGuid().ToString("N"));
                    entries.Add(new JsonObject { ["id"] = ids[^1], ["product"] = pack.id });
                    gems += pack.GemBonus;
                    break;
                case 2:
                    // A null is neither granted nor set aside, so neither total moves.
                    entries.Add(null);
                    break;
                // Reuses an id already in the list, so the later entry is due to be set aside even
                // if it names another pack; while no id exists yet, the draw falls to default.
                case 3 when ids.Count > 0:
                    entries.Add(new JsonObject { ["id"] = ids[random.Next(ids.Count)], ["product"] = pack.id });
                    setAside++;
                    break;
                case 4:
                    entries.Add(random.Next(2) == 0 ? "gem_pack_99" : new string('x', 100_000));
                    setAside++;
                    break;
                default:
                    // A JsonNode can have only one parent, so adding the shared instance itself
                    // would throw the second time it is drawn.
                    entries.Add(Odd[random.Next(Odd.Length)]?.DeepClone());
                    setAside++;
                    break;
            }
        }
        return (entries, gems, setAside);
    }

    static double GemsIn(string dataDir) =>
        (double)new GameDataStorage(Path.Combine(dataDir, GameDataStorage.FileName)).Gem;

    /// <summary>
    /// Gives null for bytes that do not parse or whose root is no array, which differs from 0 for
    /// an empty list.
    /// </summary>
    static int? NonNullEntries(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return document.RootElement.ValueKind == JsonValueKind.Array
                ? document.RootElement.EnumerateArray().Count(entry => entry.ValueKind != JsonValueKind.Null)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
