using Vorle.Serialization;

namespace Vorle;

/// <summary>A file-backed dictionary. Changes stay in memory until it is saved.</summary>
public class DictionaryDataStorage<K, V>(string path, ISerializer serializer)
    : DataStorage<Dictionary<K, V?>>(path, serializer)
    where K : notnull
{
    /// <summary>An absent key reads as the default value.</summary>
    public V? this[K key]
    {
        get => Data.GetValueOrDefault(key);
        set => Data[key] = value;
    }

    public bool ContainsKey(K key) => Data.ContainsKey(key);

    public Dictionary<K, V?>.Enumerator GetEnumerator() => Data.GetEnumerator();

    public void Remove(K key) => Data.Remove(key);

    public override void Clear() => Data.Clear();
}

/// <summary>A dictionary in a binary file.</summary>
public class BinaryDictionaryDataStorage<K, V>(string path) : DictionaryDataStorage<K, V>(path, new BinarySerializer())
    where K : notnull;
