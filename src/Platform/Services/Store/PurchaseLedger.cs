using System.Security.Cryptography;
using System.Text.Json;

namespace Tidemoor.Platform;

/// <summary>
/// The local store's purchases that the game has not yet answered, in the order bought, each under an id of its own.
/// What cannot be delivered (an entry that is no purchase, a product that is not sold) is moved to a file beside it,
/// never simply forgotten.
/// </summary>
sealed class PurchaseLedger
{
    /// <summary>Far more than any player buys, and little enough to read at every start.</summary>
    const int MaxFileBytes = 2 << 20;

    /// <summary>Lines about one kind of odd entry, past which the rest are only counted.</summary>
    const int LinesOfEachKind = 10;

    static readonly JsonDocumentOptions Reading = new() { AllowTrailingCommas = false, MaxDepth = 16 };

    readonly string? path;
    readonly List<Purchase> purchases = [];
    readonly LastingFailure failure = new();

    /// <summary>Entries that are no purchase, as read, until they are moved aside.</summary>
    readonly List<string> unreadable = [];

    /// <summary>The file holds entries that the ledger no longer has (empty ones, or purchases without an id).</summary>
    bool stale;
    bool unreadableFileInTheWay;

    public PurchaseLedger(string? path)
    {
        this.path = path;
        if (path is not null)
            Read(path);
    }

    /// <param name="Id">Unique to this purchase: the game files it with the grant, and so grants a purchase once.</param>
    public sealed record Purchase(string Id, string Product);

    /// <summary>A copy, so that the purchases can be answered while it is walked.</summary>
    public Purchase[] Pending => [.. purchases];

    public string? AsidePath => path is null ? null : Path.ChangeExtension(path, ".aside.json");

    /// <summary>Records a new purchase on disk; none when that failed, and the store must then not take it.</summary>
    public Purchase? Add(string product)
    {
        var purchase = new Purchase(Guid.NewGuid().ToString("N"), product);
        purchases.Add(purchase);
        if (Write())
            return purchase;
        purchases.Remove(purchase);
        return null;
    }

    /// <summary>Forgets the purchases that were answered, and sets aside those that cannot be delivered, in one write.</summary>
    public void Settle(IEnumerable<string> answered, IReadOnlyList<Purchase> unsold)
    {
        var forgotten = answered.ToHashSet();
        var changed = stale;
        if ((unsold.Count > 0 || unreadable.Count > 0) && KeepAside(unsold))
        {
            forgotten.UnionWith(unsold.Select(purchase => purchase.Id));
            unreadable.Clear();
            changed = true;
        }
        if (purchases.RemoveAll(purchase => forgotten.Contains(purchase.Id)) > 0 || changed)
            stale = !Write();
    }

    void Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return;
            var bytes = ReadBounded(path);
            using var document = JsonDocument.Parse(bytes, Reading);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                throw new InvalidDataException("It holds no list.");
            Take(document.RootElement, Convert.ToHexStringLower(SHA256.HashData(bytes))[..16]);
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidDataException || SafeFile.IsFileFailure(failure))
        {
            Log.Error(
                $"The unanswered purchases in {LogText.Quote(path)} cannot be read: {LogText.Quote(failure.Message)}"
            );
            purchases.Clear();
            unreadable.Clear();
            unreadableFileInTheWay = !SafeFile.TrySetAside(path);
        }
    }

    void Take(JsonElement entries, string fileHash)
    {
        var ids = new HashSet<string>();
        var (empty, odd) = (0, 0);
        foreach (var (index, entry) in entries.EnumerateArray().Index())
        {
            if (entry.ValueKind == JsonValueKind.Null)
            {
                stale = true;
                if (++empty <= LinesOfEachKind)
                    Log.Warning($"A null entry among the purchases in {LogText.Quote(path)} is dropped");
                continue;
            }
            // A plain product id is how purchases were once kept. Its id comes from the file, so that a start that
            // dies before the file is written again gives it the same id.
            var purchase =
                entry.ValueKind == JsonValueKind.String
                    ? Text(entry) is { } product
                        ? new Purchase($"{fileHash}-{index}", product)
                        : null
                    : AsPurchase(entry);
            stale |= entry.ValueKind == JsonValueKind.String;
            if (purchase is not null && ids.Add(purchase.Id))
            {
                purchases.Add(purchase);
                continue;
            }
            unreadable.Add(entry.GetRawText());
            if (++odd <= LinesOfEachKind)
                Log.Warning(
                    $"An entry among the purchases in {LogText.Quote(path)} is no purchase, or one listed twice, and is set aside: {LogText.Quote(entry.GetRawText())}"
                );
        }
        if (empty > LinesOfEachKind)
            Log.Warning($"{empty - LinesOfEachKind} more null entries are dropped");
        if (odd > LinesOfEachKind)
            Log.Warning($"{odd - LinesOfEachKind} more entries that are no purchase are set aside");
    }

    static Purchase? AsPurchase(JsonElement entry) =>
        entry.ValueKind == JsonValueKind.Object
        && entry.TryGetProperty("id", out var id)
        && Text(id) is { Length: > 0 } text
        && entry.TryGetProperty("product", out var product)
        && Text(product) is { } productId
            ? new(text, productId)
            : null;

    /// <summary>None for what is no text, or holds an escape that is no character.</summary>
    static string? Text(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Adds to the file beside the ledger what cannot be delivered. False when that could not be written.</summary>
    bool KeepAside(IReadOnlyList<Purchase> unsold)
    {
        if (AsidePath is not { } aside)
            return true;
        List<string> kept = [];
        try
        {
            if (File.Exists(aside))
            {
                using var document = JsonDocument.Parse(ReadBounded(aside), Reading);
                kept.AddRange(document.RootElement.EnumerateArray().Select(entry => entry.GetRawText()));
            }
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidDataException or InvalidOperationException
                || SafeFile.IsFileFailure(failure)
            )
        {
            // Whatever was there is kept under another name, and the purchases start a file of their own.
            Log.Warning(
                $"The purchases set aside in {LogText.Quote(aside)} cannot be read: {LogText.Quote(failure.Message)}"
            );
            if (!SafeFile.TrySetAside(aside))
                return false;
        }

        kept.AddRange(unreadable);
        kept.AddRange(unsold.Select(purchase => JsonSerializer.Serialize(Entry(purchase))));
        if (!TryReplace(aside, Serialize(kept), "The purchases that cannot be delivered"))
            return false;
        foreach (var purchase in unsold.Take(LinesOfEachKind))
            Log.Warning(
                $"The purchase {LogText.Quote(purchase.Id)} of {LogText.Quote(purchase.Product)}, which is not sold, is kept in {LogText.Quote(aside)}"
            );
        if (unsold.Count > LinesOfEachKind)
            Log.Warning($"{unsold.Count - LinesOfEachKind} more purchases of what is not sold are kept there");
        return true;
    }

    bool Write()
    {
        if (path is null)
            return true;
        if (unreadableFileInTheWay)
        {
            if (!SafeFile.TrySetAside(path))
                return false;
            unreadableFileInTheWay = false;
        }
        return TryReplace(
            path,
            Serialize([.. purchases.Select(purchase => JsonSerializer.Serialize(Entry(purchase))), .. unreadable]),
            "The unanswered purchases"
        );
    }

    static Dictionary<string, string> Entry(Purchase purchase) =>
        new() { ["id"] = purchase.Id, ["product"] = purchase.Product };

    static byte[] Serialize(IEnumerable<string> rawEntries)
    {
        using var content = new MemoryStream();
        using (var writer = new Utf8JsonWriter(content))
        {
            writer.WriteStartArray();
            foreach (var entry in rawEntries)
                writer.WriteRawValue(entry, skipInputValidation: true);
            writer.WriteEndArray();
        }
        return content.ToArray();
    }

    bool TryReplace(string path, byte[] content, string what)
    {
        try
        {
            SafeFile.Replace(path, content);
            failure.Passed();
            return true;
        }
        catch (Exception refused) when (SafeFile.IsFileFailure(refused))
        {
            failure.Report(
                $"{what} could not be saved to {LogText.Quote(path)}: {LogText.Quote(refused.Message)}",
                refused.Message
            );
            return false;
        }
    }

    /// <summary>The whole file, unless it is no plain file or far larger than a record of purchases can be.</summary>
    static byte[] ReadBounded(string path)
    {
        var bytes = SafeFile.ReadAllBytes(path, MaxFileBytes);
        return System.Text.Unicode.Utf8.IsValid(bytes)
            ? bytes
            : throw new InvalidDataException("It is not UTF-8 text.");
    }
}
