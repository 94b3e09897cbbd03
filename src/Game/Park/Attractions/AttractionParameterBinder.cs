namespace Tidemoor.Park;

/// <summary>Marks a binder under an attraction's view, which points it at that attraction's parameter set.</summary>
public sealed class AttractionParameterBinder : ParameterBinder;
