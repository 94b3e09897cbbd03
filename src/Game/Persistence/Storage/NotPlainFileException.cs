namespace Vorle;

/// <summary>A pipe, a device or a socket where the game keeps a file of its own.</summary>
public sealed class NotPlainFileException(string message) : IOException(message);
