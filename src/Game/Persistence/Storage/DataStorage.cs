using Vorle.Serialization;

namespace Vorle;

/// <summary>Holds one object that is loaded from its file at construction and written back whole on request.</summary>
public class DataStorage<T>
    where T : class, new()
{
    readonly ISerializer serializer;
    bool unreadableFileInTheWay;

    // The file as it was read, while a copy of it that holds the values read as absent is still to be kept.
    byte[]? asReadToKeep;

    // The file as it was read, for a value that its owner finds amiss only after the load.
    byte[]? asRead;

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
        if (asReadToKeep is { } unkept)
            KeepAsRead(unkept);
        SafeFile.Replace(path, content.ToArray());
    }

    public virtual void Clear() { }

    /// <summary>
    /// Takes out of the data just read each value that the game cannot have, with a misfit that says where it was and
    /// why. It runs in the constructor, before the object is whole.
    /// </summary>
    protected virtual void Repair(T data, List<Misfit> misfits) { }

    T? Load()
    {
        if (!File.Exists(Path))
            return null;
        T? data;
        List<Misfit> misfits = [];
        try
        {
            using (var file = SafeFile.OpenRead(Path))
                asRead = SavedTypes.ReadAll(file);
            data = (T?)serializer.Deserialize(new MemoryStream(asRead), misfits);
        }
        catch (Exception failure)
        {
            // The whole story, for game.log; the player is told in the one line that follows.
            Log.Warning(
                $"Exception deserialize {LogText.Quote(Path)} as {typeof(T).Name}: {LogText.Quote(failure.Message)} {failure.StackTrace}"
            );
            unreadableFileInTheWay = !SafeFile.TrySetAsideUnreadable(Path, failure.Message, "the game starts afresh");
            asRead = null;
            return null;
        }

        if (data is not null)
            Repair(data, misfits);
        foreach (var misfit in misfits)
            WarnOf(misfit);
        if (misfits.Count > 0)
            TryKeepAsRead(asRead);
        return data;
    }

    /// <summary>
    /// For a value that only its owner can tell is amiss: warns of it, and keeps the file as it was read, as the load
    /// does for what it finds. A copy of the same bytes is kept once.
    /// </summary>
    protected void ReadAsAbsent(Misfit misfit)
    {
        WarnOf(misfit);
        if (asRead is not null)
            TryKeepAsRead(asRead);
    }

    void WarnOf(Misfit misfit) =>
        Log.Warning(
            $"The saved {LogText.Quote(misfit.Key)} in {LogText.Quote(Path)} is read as absent: {LogText.Quote(misfit.Reason)}."
        );

    void TryKeepAsRead(byte[] asRead)
    {
        try
        {
            KeepAsRead(asRead);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            asReadToKeep = asRead;
            Log.Warning(
                $"{LogText.Quote(Path)} as it was read cannot be kept aside yet, so it is not written over: {LogText.Quote(failure.Message)}"
            );
        }
    }

    void KeepAsRead(byte[] asRead)
    {
        var aside = SafeFile.KeepCopy(Path, asRead);
        asReadToKeep = null;
        Log.Warning($"{LogText.Quote(Path)} as it was read is kept as {LogText.Quote(aside)}.");
    }
}
