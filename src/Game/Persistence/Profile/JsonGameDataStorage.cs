using Vorle.Serialization;

namespace Vorle;

/// <summary>The saved game's debug twin, in BSON. The game never writes it; only the developer inspector reads it.</summary>
public sealed class JsonGameDataStorage(string path) : ProfileDataStorage(path, new BsonSerializer())
{
    public const string FileName = "data.txt";

    static JsonGameDataStorage? instance;

    static JsonGameDataStorage() => Statics.OnReset(() => instance = null);

    public static JsonGameDataStorage Instance => instance ??= new(FileUtils.GetDocumentPath(FileName));
}
