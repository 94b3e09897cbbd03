namespace Vorle;

/// <summary>A store of records by key. Only <see cref="Save"/> touches the disk.</summary>
public interface IPersistentDataStorage
{
    void Store(IDataPersistent data);

    bool HasData(string key);

    /// <summary>The record under the key; null when the key is absent or holds something else.</summary>
    AbstractPersistentData? GetData(string key);

    /// <summary>
    /// The owner's record, when it is of the kind that the owner files or a plainer one that kind grew from. Anything
    /// else under its key reads as absent, with a warning, and the file as it was read is kept aside.
    /// </summary>
    AbstractPersistentData? GetRecordOf(IDataPersistent owner);

    void Clear();

    void Save();
}
