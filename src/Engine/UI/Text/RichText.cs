/*
 * Parse reads the text from the front, taking off either a whole tag or one character at a time.
 * Tags change a running Style, which is copied into each letter that follows, and opened links are
 * gathered in a list that letters point into by index. Both lists belong to the caller and are
 * emptied first.
 */
using System.Text;

namespace Tidemoor.Engine.UI;

/// <summary>Turns a text with color, link and b tags into letters. Anything else in angle brackets is plain text.</summary>
static class RichText
{
    const string TabStop = "    ";

    public static void Parse(string text, Font font, bool bold, bool tags, List<Letter> letters, List<string> links)
    {
        letters.Clear();
        links.Clear();
        var style = new Style { Link = -1 };
        var rest = text.Replace("\t", TabStop).AsSpan();
        while (!rest.IsEmpty)
        {
            if (tags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && style.Apply(rest[1..end], links))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            // A surrogate pair gives one letter; a broken one gives the replacement character and
            // still moves on, so the loop ends.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            if (rune.Value == '\r')
                continue;
            // A line feed keeps its own code, at which TextBlock breaks lines, but borrows the
            // glyph of a space.
            letters.Add(
                new Letter
                {
                    Character = rune.Value,
                    Glyph = font.Find(rune.Value < ' ' ? ' ' : rune.Value, bold || style.Bold),
                    Color = style.Color,
                    Link = style.Link,
                }
            );
        }
    }

    static Color? ParseColor(ReadOnlySpan<char> name)
    {
        var digits = name switch
        {
            "red" => "#e5483f",
            "green" => "#2fa83a",
            "blue" => "#1f86dc",
            "yellow" => "#ffc93c",
            "white" => "#ffffff",
            "black" => "#000000",
            _ => name,
        };
        // A color that cannot be parsed gives null, so its tag still disappears but the letters
        // carry no color.
        return Color.TryParse(digits, out var color) ? color : null;
    }

    /// <summary>
    /// Styles do not nest: after an inner color ends, letters go back to no color, not to the outer
    /// one.
    /// </summary>
    struct Style
    {
        public Color? Color;
        public int Link;
        public bool Bold;

        public bool Apply(ReadOnlySpan<char> tag, List<string> links)
        {
            if (tag is "b" or "/b")
                Bold = tag is "b";
            else if (tag is "/color")
                Color = null;
            else if (tag is "/link")
                Link = -1;
            else if (tag.StartsWith("color="))
                Color = ParseColor(tag["color=".Length..].Trim("\"'"));
            else if (tag.StartsWith("link="))
            {
                Link = links.Count;
                links.Add(tag["link=".Length..].Trim('"').ToString());
            }
            else
                return false;
            return true;
        }
    }
}
