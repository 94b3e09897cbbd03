namespace Tidemoor.Engine.UI;

/// <summary>A character of a text with its style and, once laid out, its place.</summary>
struct Letter
{
    public int Character;
    public Glyph Glyph;
    public Color? Color;

    /// <summary>Index of the link that the letter belongs to, or -1.</summary>
    public int Link;
    public int Line;

    /// <summary>Distance from the start of its line, as a share of the font size.</summary>
    public float X;
}
