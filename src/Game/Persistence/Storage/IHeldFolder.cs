namespace Vorle;

/// <summary>The folder of the game's files, which one copy of the game at a time holds and writes.</summary>
public interface IHeldFolder
{
    /// <summary>
    /// The held folder's descriptor, for a path in its place, to write relative to the folder itself; null for a path
    /// elsewhere, or where the system holds no folder.
    /// </summary>
    /// <exception cref="IOException">The folder in its place is no longer the one held: it was moved or replaced.</exception>
    int? DescriptorFor(string path);
}
