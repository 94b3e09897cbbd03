namespace Tidemoor.Content;

// The small pieces that show a figure or a state.
public static partial class Kit
{
    /// <summary>A row on a dark translucent lozenge: counters, timers and names over the park.</summary>
    public static SceneObject Pill(float height, params IEnumerable<SceneObject> content) =>
        Row(5, content)
            .Named("Pill")
            .Padded(new Insets(height * 0.4f, 0))
            .Tall(height)
            .With(new Image { Sprite = Rounded(height / 2), Color = Palette.Ink.WithAlpha(0.72f) });

    /// <summary>A solid <see cref="Pill"/> with a light rim, for what must be legible over any part of the park.</summary>
    public static SceneObject Plaque(float height, params IEnumerable<SceneObject> content)
    {
        var face = new BoxStyle
        {
            Radius = height / 2 - 1,
            Top = Palette.Ink,
            Bottom = Color.Hex(0x245a8e),
            Outline = 2,
            OutlineColor = Color.Hex(0xbfe9ff),
            Shadow = 3,
        };
        return Pill(height, content).Backed(Sprite.Box(face)).Tinted(Color.White);
    }

    /// <summary>A short word on a small coloured lozenge: a level, "New", a timer.</summary>
    public static SceneObject Tag(Words words, Tone? tone = null, float size = 14)
    {
        var height = MathF.Round(size * 1.7f);
        return Row(0, Caption(words, size))
            .Named("Tag")
            .Padded(new Insets(size * 0.6f, 0, size * 0.6f, 2))
            .Tall(height)
            .With(new Image { Sprite = (tone ?? Tone.Coral).Slab(height / 2 - 1, lip: 2, shadow: 0, outline: 1.5f) });
    }

    /// <summary>The throbbing mark on the corner of something that wants attention.</summary>
    public static SceneObject Badge(float size = 26) =>
        Icon(Icons.Alert, size).Named("Badge").CenteredOn(Anchor.TopRight, -7, -7).Pulsing(0.1f, 0.9f);

    /// <summary>A bar with a <see cref="ProgressView"/>, and anything that should lie over its middle.</summary>
    public static SceneObject ProgressBar(
        float width,
        float height = 24,
        Tone? tone = null,
        params IEnumerable<SceneObject> over
    )
    {
        var track = new BoxStyle
        {
            Radius = height / 2 - 1,
            Top = Color.Hex(0x2b5d8f),
            Lip = -2,
            LipColor = Palette.Ink,
            Outline = 2,
            OutlineColor = Palette.Ink,
        };
        var fill = new Image
        {
            Sprite = (tone ?? Tone.Green).Slab(height / 2 - 3.5f, lip: height / 8, shadow: 0, outline: 0),
            FillAmount = 0,
        };
        return Group("Progress", [Group("Fill").Filling(2.5f).With(fill), .. over])
            .Sized(width, height)
            .With(new Image { Sprite = Sprite.Box(track) }, new ProgressView { innerImage = fill });
    }
}
