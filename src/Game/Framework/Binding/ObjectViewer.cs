namespace Vorle;

/// <summary>Holds what a binding writes into it, for inspection.</summary>
public sealed class ObjectViewer : Component
{
    public string format = "{0}";

    public object? Data { get; set; }
}

/// <summary>Points tools at an object to inspect.</summary>
public sealed class ObjectInspector : Component
{
    public object? target;
}
