namespace Vorle;

/// <summary>A registered parameter set's key and class.</summary>
public sealed record ParametersDef(string name, Type type);
