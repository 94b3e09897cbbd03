namespace Vorle;

/// <summary>A store of records by key. Only <see cref="Save"/> touches the disk.</summary>
public interface IPersistentDataStorage
{
    void Store(IDataPersistent data);

    bool HasData(string key);

    /// <summary>The record under the key; null when the key is absent or holds something else.</summary>
    AbstractPersistentData? GetData(string key);

    void Clear();

    void Save();
}
