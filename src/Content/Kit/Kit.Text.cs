namespace Tidemoor.Content;

public static partial class Kit
{
    /// <summary>For secondary text on panels.</summary>
    public static readonly Color SoftInk = Color.Hex(0x5b7a99);

    /// <summary>Words that are the same in every language, or that a component writes later.</summary>
    public static Words Plain(string text = "") => new(text == "" ? "Label" : text, label => label.Text = text);

    /// <summary>A localized text with its placeholders filled.</summary>
    public static Words Filled(string key, params object?[] values) =>
        new(key, label => label.Owner.Add(new LanguageWatcher(() => label.Text = T._(key, values))));

    public static BoundWords Bound(IDataProvider provider, params string[] path) => new(provider, path);

    /// <summary>One line of ink, for panels. It is as large as its words, and shrinks where room is short.</summary>
    public static SceneObject Text(Words words, float size = 20, Color? color = null) =>
        Labelled(words, new Label { FontSize = size, Color = color ?? Palette.Ink });

    /// <summary>Ink that wraps across the width of its column.</summary>
    public static SceneObject Paragraph(
        Words words,
        float size = 20,
        Align align = Align.Center,
        Color? color = null
    ) =>
        Labelled(
                words,
                new Label
                {
                    FontSize = size,
                    Color = color ?? Palette.Ink,
                    Wrap = true,
                    Align = align,
                }
            )
            .Stretched();

    /// <summary>One outlined line, for buttons and for anything over the park.</summary>
    public static SceneObject Caption(Words words, float size = 22, Color? color = null) =>
        Labelled(
            words,
            new Label
            {
                FontSize = size,
                Color = color ?? Color.White,
                OutlineColor = Palette.Ink,
                Outline = size > 30 ? 0.115f : 0.135f,
                Drop = 0.07f,
            }
        );

    /// <summary>A large golden caption, for rewards and celebrations.</summary>
    public static SceneObject Headline(Words words, float size = 40)
    {
        var headline = Caption(words, size, Palette.Champagne);
        headline.Require<Label>().BottomColor = Palette.Gold;
        return headline;
    }

    /// <summary>A bound sum of gold, after a coin.</summary>
    public static SceneObject Amount(IDataProvider provider, string member, float size = 30) =>
        Amount(Icons.Gold, Bound(provider, member), size);

    public static SceneObject Amount(Sprite icon, Words words, float size = 30) =>
        Row(size * 0.22f, Icon(icon, size * 1.25f), Caption(words, size)).Named("Amount");

    static SceneObject Labelled(Words words, Label label)
    {
        var element = new SceneObject(words.Name).Fitted().With(label);
        words.Feed(label);
        return element;
    }
}
