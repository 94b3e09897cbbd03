namespace Vorle;

/// <summary>Gives every label beneath it one font.</summary>
public sealed class FontReplace : Component
{
    public Font font = Font.Default;
    public bool bold = true;

    public void Replace()
    {
        foreach (var label in Owner.GetAllInChildren<Label>(includeInactive: true))
            (label.Font, label.Bold) = (font, bold);
    }
}
