namespace Tidemoor.Services;

/// <summary>Marks the place of an ad network's console in a scene; the placeholder clients have none.</summary>
public sealed class AdsConsole : Component;
