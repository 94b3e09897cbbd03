namespace Tidemoor.Park;

/// <summary>Marks the place where a manager stands, for whoever reads a scene.</summary>
public sealed class ManagerPlaceHolderView : Component;
