namespace Vorle;

/// <summary>The device's store of small settings. A key holds one string, int or float.</summary>
public interface ISettingsStore
{
    /// <summary>The value under the key, or null.</summary>
    object? Find(string key);

    void Set(string key, object value);

    void DeleteAll();

    /// <summary>Makes the changes durable. A failure is logged, and the next flush tries again.</summary>
    void Flush();
}
