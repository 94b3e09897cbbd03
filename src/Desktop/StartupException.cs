namespace Tidemoor.Desktop;

/// <summary>The program cannot run, for a reason that its message tells the player in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
