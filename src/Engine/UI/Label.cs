using System.Diagnostics.CodeAnalysis;

namespace Tidemoor.Engine.UI;

/// <summary>
/// A text, which may hold color, link and b tags. It shrinks, down to <see cref="MinFontSize"/>, until it fits its
/// rectangle. Changing it only looks glyphs up; each is rasterised once.
/// </summary>
public sealed class Label : Graphic, IContentSize
{
    const float MinFontSize = 12;

    const float Tolerance = 0.5f;

    readonly TextBlock block = new();
    bool parsed;
    Vector2? fittedTo;
    float shownSize;

    public Label() => BlocksPointer = false;

    [AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";
    public Font Font
    {
        get;
        set => Change(ref field, value);
    } = Font.Default;
    public bool Bold
    {
        get;
        set => Change(ref field, value);
    } = true;
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 20;
    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether tags are obeyed; switch it off for text from outside.</summary>
    public bool RichText
    {
        get;
        set => Change(ref field, value);
    } = true;
    public Align Align { get; set; } = Align.Center;

    /// <summary>Thickness as a share of the font size.</summary>
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline is repeated below the letters, as a share of the font size.</summary>
    public float Drop { get; set; }

    /// <summary>When set, the letters blend from <see cref="Graphic.Color"/> down to it.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Fit(Rect.Size);

    /// <summary>The text does not fit even at its smallest.</summary>
    public bool Overflows => !FitsAt(ShownFontSize, Rect.Size);

    TextBlock Block
    {
        get
        {
            if (!parsed)
                block.Set(Text, Font, Bold, RichText);
            parsed = true;
            return block;
        }
    }

    /// <summary>
    /// The box round the bodies of the letters, from a little below their line up to the height of capitals, in the
    /// object's own space: where another's letters would make them unreadable.
    /// </summary>
    public Rect InkBounds
    {
        get
        {
            const float belowLine = 0.1f;
            const float capitals = 0.7f;
            var size = ShownFontSize;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var letter in Block.Letters)
            {
                var box = BoxOf(letter, size);
                var line = box.Y + (TextBlock.LineHeight - TextBlock.Baseline) * size;
                min = Vector2.Min(min, new Vector2(box.X, line - belowLine * size));
                max = Vector2.Max(max, new Vector2(box.Max.X, line + capitals * size));
            }
            return min.X > max.X ? default : Engine.Rect.FromMinMax(min, max);
        }
    }

    /// <summary>The identifier of the link at a pixel of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screen)
    {
        if (Rect.ScreenToLocal(screen) is not { } point)
            return null;
        var size = ShownFontSize;
        foreach (var letter in block.Letters)
            if (letter.Link >= 0 && BoxOf(letter, size).Contains(point))
                return block.Links[letter.Link];
        return null;
    }

    /// <summary>The middle of the first letter of a link, in the object's own space.</summary>
    internal Vector2? PlaceOfLink(string id)
    {
        var size = ShownFontSize;
        foreach (var letter in block.Letters)
            if (letter.Link >= 0 && block.Links[letter.Link] == id)
                return BoxOf(letter, size).Center;
        return null;
    }

    float IContentSize.Measure(int axis)
    {
        fittedTo = null;
        Block.Break(axis == 1 && Wrap ? Rect.Placed.Width / FontSize : float.MaxValue);
        return MathF.Ceiling((axis == 0 ? block.Width : block.Height) * FontSize);
    }

    protected override void Paint(Painter painter, Rect bounds)
    {
        var look = new TextLook(Fit(bounds.Size), Color, BottomColor ?? Color, OutlineColor, Outline, Drop);
        painter.DrawText(block, Origin(bounds, look.Size), Align, look);
    }

    Rect BoxOf(Letter letter, float size)
    {
        var corner = Origin(Rect.Placed, size) + block.Pen(letter, Align) * size;
        var below = (TextBlock.LineHeight - TextBlock.Baseline) * size;
        return new Rect(corner.X, corner.Y - below, letter.Glyph.Advance * size, TextBlock.LineHeight * size);
    }

    Vector2 Origin(Rect bounds, float size) =>
        new(bounds.X + bounds.Width * (int)Align / 2, bounds.Max.Y - (bounds.Height - block.Height * size) / 2);

    float Fit(Vector2 room)
    {
        if (fittedTo == room)
            return shownSize;
        fittedTo = room;
        shownSize = FontSize;
        // Whole sizes only, so that a changing number does not fill the atlas with near copies of each digit.
        while (!FitsAt(shownSize, room) && shownSize > MinFontSize)
            shownSize = MathF.Max(MinFontSize, MathF.Ceiling(shownSize) - 1);
        return shownSize;
    }

    bool FitsAt(float size, Vector2 room)
    {
        Block.Break(Wrap ? room.X / size : float.MaxValue);
        const float leading = TextBlock.LineHeight - 1;
        return block.Width * size <= room.X + Tolerance
            && (block.Height - leading) * size <= room.Y + Tolerance
            && (!block.SplitsAWord || Rect.FitHeight || size <= MinFontSize);
    }

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        (parsed, fittedTo) = (false, null);
        if (IsAttached && (Rect.FitWidth || Rect.FitHeight))
            Rect.MarkLayoutDirty();
    }
}
