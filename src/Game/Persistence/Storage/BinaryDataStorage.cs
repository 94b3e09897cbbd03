using Vorle.Serialization;

namespace Vorle;

/// <summary>One object in a binary file that can also be deleted.</summary>
public class BinaryDataStorage<T>(string path) : DataStorage<T>(path, new BinarySerializer())
    where T : class, new()
{
    public void Delete()
    {
        File.Delete(Path);
        Data = new T();
    }
}
