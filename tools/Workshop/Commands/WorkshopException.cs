namespace Tidemoor.Workshop;

/// <summary>A command was asked for something it cannot do; the message says what.</summary>
public sealed class WorkshopException(string message) : Exception(message);
