namespace Vorle;

/// <summary>Gives every label beneath it one font.</summary>
public sealed class FontReplace : Component
{
    public Font font = Font.Default;

    /// <summary>Bold, or not.</summary>
    public bool style = true;

    public void Replace()
    {
        foreach (var label in Owner.GetAllInChildren<Label>(includeInactive: true))
            (label.Font, label.Bold) = (font, style);
    }
}
