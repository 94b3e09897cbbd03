using Vorle.Serialization;

namespace Vorle;

/// <summary>Records and loose values by key, in one file. The subclasses differ only in the file's format.</summary>
public abstract class PersistentDataStorage(string path, ISerializer serializer)
    : DictionaryDataStorage<string, object>(path, serializer),
        IPersistentDataStorage
{
    public virtual void Store(IDataPersistent data) => this[data.Key] = data.GetPersistentData();

    public virtual bool HasData(string key) => ContainsKey(key);

    public virtual AbstractPersistentData? GetData(string key) => this[key] as AbstractPersistentData;

    public AbstractPersistentData? GetRecordOf(IDataPersistent owner)
    {
        if (this[owner.Key] is not { } value)
            return null;
        var kind = owner.GetPersistentData().GetType();
        // Its own kind, or a plainer one that it grew from, whose fields it shares.
        if (value is AbstractPersistentData record && kind.IsAssignableTo(value.GetType()))
            return record;
        // Filed under another key, or by another version: the owner starts as new, and the file keeps what it held.
        Remove(owner.Key);
        ReadAsAbsent(new(owner.Key, Misfit.OfType(value, kind)));
        return null;
    }

    /// <summary>The value under the key as exactly that type; the type's default when the key is absent.</summary>
    public T? Get<T>(string key) => this[key] is { } value ? (T)value : default;

    /// <summary>Everything held, as indented JSON with type names, for display.</summary>
    public string Json() => SavedJson.ToToken(Data).ToString();
}

public class BinaryPersistentDataStorage(string path) : PersistentDataStorage(path, new BinarySerializer());

public class BsonPersistentDataStorage(string path) : PersistentDataStorage(path, new BsonSerializer());

public class JsonPersistentDataStorage(string path) : PersistentDataStorage(path, new JsonSerializer());
