namespace Vorle;

/// <summary>An object that files a record of its state under its key, and takes the state back from one.</summary>
public interface IDataPersistent
{
    string Key { get; }

    AbstractPersistentData GetPersistentData();

    void BindPersistentData(AbstractPersistentData data);
}
