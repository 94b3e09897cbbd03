namespace Vorle.Serialization;

/// <summary>Writes and reads one object with all that it holds. Only <see cref="SavedTypes"/> are accepted.</summary>
public interface ISerializer
{
    void Serialize(object data, Stream stream);

    /// <summary>Throws when the content is damaged.</summary>
    object? Deserialize(Stream stream);
}
