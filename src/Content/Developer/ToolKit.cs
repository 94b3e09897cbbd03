using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The denser pieces that the developer's panels share. Like the log that they quote, they are in English.</summary>
static class ToolKit
{
    public const float SheetWidth = 500;
    public const float InnerWidth = 448;

    const string SheetSuffix = " sheet";

    /// <summary>A hidden window over the game. Its cross and the back key hide it, then call <paramref name="closed"/>.</summary>
    public static SceneObject Sheet(string title, Action? closed, IEnumerable<SceneObject> content, float dim = 0.45f)
    {
        var sheet = Group(title + SheetSuffix).Filling().Hidden();
        var window = Window(Plain(title), Close, content, Tone.Violet, SheetWidth).Spaced(9).PoppingIn();
        return sheet.Holding(Scrim(dim), window).With(new BackKeyCatcher(Close));

        void Close()
        {
            sheet.SetActive(false);
            closed?.Invoke();
        }
    }

    public static string TitleOf(SceneObject sheet) => sheet.Name[..^SheetSuffix.Length];

    /// <summary>A small button named after its words. In a <see cref="KeyRow"/> it shares the width with the others.</summary>
    public static SceneObject Key(Words words, Action action, Tone? tone = null) =>
        KeyFace(words, tone).Pressable(action);

    /// <inheritdoc cref="Key(Words, Action, Tone)"/>
    public static SceneObject Key(string text, Action action, Tone? tone = null) => Key(Plain(text), action, tone);

    /// <summary>A key that acts only when it is held for a few seconds, for what cannot be undone.</summary>
    public static SceneObject HeldKey(string text, Action action, Tone? tone = null) =>
        KeyFace(Plain(text), tone).With(new HoldButton { onClick = action });

    static SceneObject KeyFace(Words words, Tone? tone) =>
        Row(0, Caption(words, 17))
            .Named(words.Name)
            .Padded(new Insets(8, 0, 8, 5))
            .Sized(64, 46)
            .Backed((tone ?? Tone.Blue).Slab(13, lip: 4, shadow: 3));

    public static SceneObject KeyRow(params IEnumerable<SceneObject> keys) =>
        Row(8, keys.Select(key => key.Flexible())).Stretched();

    /// <summary>A name on the left and its controls on the right.</summary>
    public static SceneObject Line(string name, params IEnumerable<SceneObject> controls) =>
        Row(8, [Text(Plain(name), 18), Spring(), .. controls]).Stretched();

    public static SceneObject Stepper(string name, SceneObject value, Action less, Action more) =>
        Line(name, Sign("-", less).Named("Less " + name), value.Wide(120), Sign("+", more).Named("More " + name));

    public static SceneObject Heading(string text) => Section(Plain(text));

    public static SceneObject Note(string text = "") => Paragraph(Plain(text), 15, color: SoftInk);

    /// <summary>A long text that scrolls.</summary>
    public static SceneObject Report(float height, out Label text) =>
        Well(ScrollList(height, Paragraph(Plain(), 14, Align.Start).As(out text)))
            .Padded(new Insets(12, 6, 16, 6))
            .Stretched();

    public static SceneObject LogView(float height)
    {
        var tail = new LogTail();
        var view = Report(height, out tail.text).As(out tail.view).With(tail);
        tail.text.Text = "Results appear here and in the log.";
        return view;
    }

    static SceneObject Sign(string sign, Action action)
    {
        var key = Key(sign, action, Tone.Aqua).As(out Label caption);
        caption.FontSize = 30;
        return key;
    }
}
