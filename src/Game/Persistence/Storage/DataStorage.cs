using Vorle.Serialization;

namespace Vorle;

/// <summary>Holds one object that is loaded from its file at construction and written back whole on request.</summary>
public class DataStorage<T>
    where T : class, new()
{
    readonly ISerializer serializer;
    bool unreadableFileInTheWay;

    public DataStorage(string path, ISerializer serializer)
    {
        Path = path;
        this.serializer = serializer;
        Data = Load() ?? new T();
    }

    public T Data { get; protected set; }

    public string Path { get; }

    public virtual void Save() => Save(Path);

    public void Save(T data)
    {
        Data = data ?? throw new ArgumentException("Cannot save NULL to " + Path);
        Save(Path);
    }

    /// <summary>A failure reaches the caller and leaves the file as it was.</summary>
    public void Save(string path)
    {
        using var content = new MemoryStream();
        serializer.Serialize(Data, content);
        if (unreadableFileInTheWay)
            SafeFile.SetAside(Path);
        unreadableFileInTheWay = false;
        SafeFile.Replace(path, content.ToArray());
    }

    public virtual void Clear() { }

    T? Load()
    {
        if (!File.Exists(Path))
            return null;
        try
        {
            using var file = SafeFile.OpenRead(Path);
            return (T?)serializer.Deserialize(file);
        }
        catch (Exception failure)
        {
            Log.Error(
                $"Exception deserialize {LogText.Quote(Path)} as {typeof(T).Name}: {LogText.Quote(failure.Message)} {failure.StackTrace}"
            );
            unreadableFileInTheWay = !SafeFile.TrySetAside(Path);
            return null;
        }
    }
}
