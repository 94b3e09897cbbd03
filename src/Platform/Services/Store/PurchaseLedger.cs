using System.Text.Json;

namespace Tidemoor.Platform;

/// <summary>The local store's purchases that the game has not yet answered, by product id, in the order bought.</summary>
sealed class PurchaseLedger
{
    const int MaxFileBytes = 16 << 20;

    readonly string? path;
    readonly List<string> ids;

    public PurchaseLedger(string? path)
    {
        this.path = path;
        ids = path is null ? [] : Read(path);
    }

    /// <summary>A copy, so that the purchases can be answered while it is walked.</summary>
    public string[] Ids => [.. ids];

    public void Add(string id)
    {
        ids.Add(id);
        Write();
    }

    public void Remove(string id)
    {
        ids.Remove(id);
        Write();
    }

    static List<string> Read(string path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<List<string>>(SafeFile.ReadAllBytes(path, MaxFileBytes)) ?? []
                : [];
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFileFailure(failure))
        {
            Log.Error(
                $"The unanswered purchases in {LogText.Quote(path)} cannot be read: {LogText.Quote(failure.Message)}"
            );
            SafeFile.TrySetAside(path);
            return [];
        }
    }

    void Write()
    {
        if (path is null)
            return;
        try
        {
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(ids));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            // Kept in memory all the same, so only a crash before the game answers could lose one.
            Log.Error(
                $"The unanswered purchases could not be saved to {LogText.Quote(path)}: {LogText.Quote(failure.Message)}"
            );
        }
    }
}
