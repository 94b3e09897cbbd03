namespace Vorle;

/// <summary>Marks an object whose content follows the language; it has nothing of its own to do.</summary>
public sealed class LocaleListener : Component;
