namespace Vorle;

/// <summary>Holds a number so that a developer can compare two patterns for its text.</summary>
public sealed class SecuredDoubleFormatViewer : Component
{
    public SecuredDouble value;
    public string format = "0.#";
    public string format2 = "";

    public override string ToString() => $"{value.ToString(format)} {value.ToString(format2)}";
}
