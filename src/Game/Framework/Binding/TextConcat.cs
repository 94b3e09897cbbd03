namespace Vorle;

/// <summary>Builds up the text of the label on its object, piece by piece.</summary>
public sealed class TextConcat : Component
{
    public string separator = "\n";

    Label? _text;

    public Label Text => _text ??= Owner.Require<Label>();

    public void Clear(object? data) => Text.Text = Logger.Fill("{0}", [data]);

    public void Append(string text) => Text.Text = Text.Text.Length == 0 ? text : Text.Text + separator + text;
}
