namespace Vorle.Serialization;

/// <summary>Writes and reads one object with all that it holds. Only <see cref="SavedTypes"/> are accepted.</summary>
public interface ISerializer
{
    void Serialize(object data, Stream stream);

    /// <summary>Throws when the content is damaged.</summary>
    object? Deserialize(Stream stream);

    /// <summary>
    /// As <see cref="Deserialize(Stream)"/>, and tells of every value that was read as absent because it does not fit
    /// where it stands. A format that leaves nothing out gives up on the whole content instead.
    /// </summary>
    object? Deserialize(Stream stream, List<Misfit> misfits) => Deserialize(stream);
}
