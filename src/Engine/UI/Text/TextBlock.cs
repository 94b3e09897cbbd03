using System.Runtime.InteropServices;

namespace Tidemoor.Engine.UI;

/// <summary>A text broken into lines. All measures are shares of the font size, so one block serves every size.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.22f;

    /// <summary>From the top of a line down to its baseline; it centres capitals and digits in the line.</summary>
    public const float Baseline = 0.96f;

    const string NeverFirstOnALine = "，。、；：？！）》」』】…,.;:?!)%";

    readonly List<Letter> letters = [];
    readonly List<float> lineWidths = [];
    float brokenAt;

    public List<string> Links { get; } = [];
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public float Width { get; private set; }
    public float Height => lineWidths.Count * LineHeight;

    /// <summary>A word was wider than a whole line and had to be cut in two.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>Where a letter's baseline starts, from the block's top edge at the point its lines are aligned on.</summary>
    public Vector2 Pen(in Letter letter, Align align) =>
        new(letter.X - lineWidths[letter.Line] * (int)align / 2, -letter.Line * LineHeight - Baseline);

    public void Set(string text, Font font, bool bold, bool tags)
    {
        RichText.Parse(text, font, bold, tags, letters, Links);
        brokenAt = float.NaN;
    }

    public void Break(float maxWidth)
    {
        if (maxWidth == brokenAt)
            return;
        brokenAt = maxWidth;
        lineWidths.Clear();
        Width = 0;
        SplitsAWord = false;
        var all = Letters;
        var start = 0;
        do
        {
            var end = LineEnd(all, start, maxWidth + 0.001f);
            AddLine(all[start..end]);
            start = end;
        } while (start < all.Length);
    }

    int LineEnd(Span<Letter> all, int start, float maxWidth)
    {
        var lastBreak = start;
        var x = 0f;
        for (var i = start; i < all.Length; i++)
        {
            var character = all[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > start && CanBreakBetween(all[i - 1].Character, character))
                lastBreak = i;
            x += all[i].Glyph.Advance;
            if (x <= maxWidth || character == ' ' || i == start)
                continue;
            SplitsAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return all.Length;
    }

    void AddLine(Span<Letter> line)
    {
        float x = 0,
            width = 0;
        foreach (ref var letter in line)
        {
            letter.Line = lineWidths.Count;
            letter.X = x;
            x += letter.Glyph.Advance;
            if (letter.Character > ' ')
                width = x;
        }
        lineWidths.Add(width);
        Width = MathF.Max(Width, width);
    }

    static bool CanBreakBetween(int before, int after) =>
        after != ' '
        && !NeverFirstOnALine.Contains((char)after)
        && (before is ' ' or '-' || IsIdeograph(before) || IsIdeograph(after));

    static bool IsIdeograph(int character) => character is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
