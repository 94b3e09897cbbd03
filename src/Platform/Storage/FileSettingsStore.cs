/*
 * Loads typed settings into the inherited Values when constructed, and Flush writes them back as
 * three tables: strings, integers and floats. File failures are not thrown to the caller: a file
 * that cannot be read is set aside, and a failed save is reported and leaves Changed set, so the
 * next Flush tries again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidemoor.Platform;

/// <summary>Settings kept in one JSON file, which is read at once and replaced whole on every flush.</summary>
public sealed class FileSettingsStore : MemorySettingsStore
{
    const long MaxFileBytes = 16 << 20;

    /// <summary>
    /// NaN and infinities would fail to serialize without the named literals. A table that is
    /// missing or null raises JsonException here, so Take never receives null.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly string path;
    readonly LastingFailure failure = new();
    /// <summary>
    /// True while an unreadable file still sits at the path, and must be moved before anything is
    /// written there.
    /// </summary>
    bool unreadableFileInTheWay;

    public FileSettingsStore(string path)
    {
        this.path = path;
        try
        {
            if (File.Exists(path))
                Load();
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFileFailure(failure))
        {
            unreadableFileInTheWay = !SafeFile.TrySetAsideUnreadable(
                path,
                failure.Message,
                "the settings start afresh"
            );
        }
    }

    public override void Flush()
    {
        if (!Changed)
            return;
        try
        {
            // If this throws, the flag stays set and the old file is not overwritten.
            if (unreadableFileInTheWay)
                SafeFile.SetAside(path);
            unreadableFileInTheWay = false;
            var content = new Content(All<string>(), All<int>(), All<float>());
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(content, Format));
            Changed = false;
            failure.Passed();
        }
        catch (Exception refused) when (SafeFile.IsFileFailure(refused))
        {
            failure.Report(
                $"The settings could not be saved to {LogText.Quote(path)}: {LogText.Quote(refused.Message)}",
                refused.Message
            );
        }
    }

    void Load()
    {
        using var file = SafeFile.OpenRead(path);
        // A JsonException, so that the constructor treats the file like any other unreadable one.
        // The limit is 16 × 1,048,576 = 16,777,216 bytes.
        if (file.Length > MaxFileBytes)
            throw new JsonException("The file is too large.");
        var content = JsonSerializer.Deserialize<Content>(file, Format) ?? throw new JsonException("It holds nothing.");
        Take(content.Strings);
        Take(content.Integers);
        Take(content.Floats);
    }

    void Take<T>(Dictionary<string, T> stored)
    {
        foreach (var (key, value) in stored)
        {
            // A string in the table can still be null in the JSON; such a key is left out.
            if (value is not null)
                Values[key] = value;
        }
    }

    /// <summary>
    /// Sorted by key, so the same settings are written in the same order.
    /// </summary>
    Dictionary<string, T> All<T>() =>
        Values
            .Where(entry => entry.Value is T)
            .OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    sealed record Content(
        Dictionary<string, string> Strings,
        Dictionary<string, int> Integers,
        Dictionary<string, float> Floats
    );
}
