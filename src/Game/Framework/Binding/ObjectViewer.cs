namespace Vorle;

/// <summary>Holds what a binding writes into it, for inspection.</summary>
public sealed class ObjectViewer : Component
{
    public string format = "{0}";

    public object? Data { get; set; }
}
