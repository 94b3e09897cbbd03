namespace Tidemoor.Content;

public static partial class Kit
{
    const float PopupWidth = 460;

    static readonly BoxStyle Paper = new()
    {
        Radius = 24,
        Top = Palette.Panel,
        Bottom = Color.Hex(0xfdf0d5),
        Lip = -4,
        LipColor = Color.Hex(0xe6d3ab),
        Outline = 2,
        OutlineColor = Tone.Blue.Lip,
    };

    static readonly BoxStyle CardFace = new()
    {
        Radius = 18,
        Top = Color.White,
        Bottom = Color.Hex(0xeef8ff),
        Lip = 4,
        LipColor = Color.Hex(0xbfdcf0),
        Outline = 2,
        OutlineColor = Color.Hex(0x8db9dc),
        Shadow = 4,
        ShadowColor = Palette.Ink.WithAlpha(0.2f),
    };

    static readonly BoxStyle FieldFace = CardFace with { Radius = 12, Lip = -3, Shadow = 0 };

    static readonly BoxStyle Hollow = new()
    {
        Radius = 16,
        Top = Color.Hex(0xf3e4c1),
        Lip = -3,
        LipColor = Color.Hex(0xdfc898),
    };

    /// <summary>A popup's window: a titled panel that closes by its cross and by the back key.</summary>
    public static SceneObject Popup<TPopup>(
        Words title,
        Func<TPopup, SceneObject[]> content,
        Tone? ribbon = null,
        float width = PopupWidth,
        bool closable = true,
        Action<TPopup, AutoResizeForPopup>? fitting = null
    )
        where TPopup : Popup, new() => Popup(_ => title, content, ribbon, width, closable, fitting);

    /// <summary>A popup's window whose title depends on what it shows.</summary>
    /// <param name="fitting">
    /// For a popup that sizes its window itself as it begins to show: it is handed the component that does it.
    /// </param>
    public static SceneObject Popup<TPopup>(
        Func<TPopup, Words> title,
        Func<TPopup, SceneObject[]> content,
        Tone? ribbon = null,
        float width = PopupWidth,
        bool closable = true,
        Action<TPopup, AutoResizeForPopup>? fitting = null
    )
        where TPopup : Popup, new()
    {
        var popup = new TPopup { dismissByBackey = closable };
        var root = Group(typeof(TPopup).Name).Filling().With(popup);
        Action? close = closable ? popup.OnCloseButtonClicked : null;
        SceneObject window;
        if (fitting is null)
            window = Window(title(popup), close, content(popup), ribbon, width);
        else
        {
            window = FittingWindow(title(popup), close, content(popup), ribbon, width, out var fit);
            fitting(popup, fit);
        }
        popup.solidZone = window.Rect();
        popup.solidZoneMargin = new Vector4(Paper.Radius);
        return root.Holding(window);
    }

    /// <summary>A framed panel under a ribbon, as tall as its column of content, with a cross if it can be closed.</summary>
    public static SceneObject Window(
        Words title,
        Action? close,
        IEnumerable<SceneObject> content,
        Tone? ribbon = null,
        float width = PopupWidth
    )
    {
        var window = Panel(content).Named("Window").Wide(width).Padded(new Insets(26, 58, 26, 34));
        window.AddChild(Ribbon(title, ribbon).AtLeast(width * 0.56f).AtMost(width - 150).CenteredOn(Anchor.Top, 0, -4));
        if (close is not null)
            window.AddChild(CloseButton(close).CenteredOn(Anchor.TopRight, -14, -14));
        return window;
    }

    /// <summary>
    /// A window like the others, but of a height that is set from outside: its content stands in one column at the
    /// top, and the window is made as tall as that column when <paramref name="fit"/> is told to. The column stands on
    /// the window's bottom and is hung from its top, so that its lower offset is how far its lower edge stands above the
    /// window's: the window then takes its height less that, plus its bottom margin.
    /// </summary>
    static SceneObject FittingWindow(
        Words title,
        Action? close,
        IEnumerable<SceneObject> content,
        Tone? ribbon,
        float width,
        out AutoResizeForPopup fit
    )
    {
        var window = Window(title, close, [], ribbon, width).Tall(WindowHeight);
        var padding = window.Require<Layout>().Padding;
        // Outside the window's layout, so that it keeps its own height however tall the window stands at the moment.
        var column = Column(14, content)
            .Named("Content")
            .Pinned(Anchor.Bottom, 0, WindowHeight - padding.Top)
            .Wide(width - padding.Left - padding.Right);
        column.Add(new HungContent(window.Rect(), padding.Top));
        fit = window
            .Holding(column)
            .Add(
                new AutoResizeForPopup
                {
                    rectTransform = window.Rect(),
                    container = column.Rect(),
                    bottom = padding.Bottom,
                }
            );
        return window;
    }

    /// <summary>A fitting window's height until it is first fitted, while it is still growing into view.</summary>
    const float WindowHeight = 600;

    /// <summary>A column on cream paper in a blue frame.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> content) =>
        Column(14, [Plate(Sprite.Box(Paper)).Filling(new Insets(9, 9, 9, 15)), .. content])
            .Named("Panel")
            .Padded(new Insets(24, 26, 24, 30))
            .Backed(Tone.Blue.Slab(32, lip: 7, shadow: 16, outline: 3));

    /// <summary>A column on a raised white card, or on one of a tone.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> content) =>
        Column(6, content).Named("Card").Padded(new Insets(10, 10, 10, 14)).Backed(Sprite.Box(CardFace));

    /// <inheritdoc cref="Card(IEnumerable{SceneObject})"/>
    public static SceneObject Card(Tone tone, params IEnumerable<SceneObject> content) =>
        Card(content).Backed(tone.Slab(18));

    /// <summary>A card across its column with its content in a row: one entry of a list.</summary>
    public static SceneObject ListRow(params IEnumerable<SceneObject> content) =>
        Row(10, content).Named("Entry").Padded(new Insets(12, 9, 12, 13)).Backed(Sprite.Box(CardFace)).Stretched();

    /// <summary>A column in a hollow of the paper, to set something apart.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> content) =>
        Column(8, content).Named("Well").Padded(new Insets(18, 12)).Backed(Sprite.Box(Hollow));

    /// <summary>An icon on a rounded tile of colour.</summary>
    public static SceneObject Tile(Sprite? icon, float size = 68, Tone? tone = null) =>
        Group(
                "Tile",
                Plate((tone ?? Tone.Aqua).Slab(size * 0.24f, lip: 3, shadow: 0)).Filling(),
                Icon(icon, size * 0.84f).Named("Icon").At(0, 1, 0)
            )
            .Sized(size, size);

    /// <summary>A title on a banner with folded tails.</summary>
    public static SceneObject Ribbon(Words title, Tone? tone = null, float size = 29)
    {
        tone ??= Tone.Coral;
        var height = MathF.Round(size * 2.1f);
        return Row(
                0,
                Tail(Anchor.Left, 1),
                Tail(Anchor.Right, -1),
                Plate(tone.Slab(size * 0.45f, outline: 2.5f)).Filling(),
                Caption(title, size)
            )
            .Named("Ribbon")
            .Padded(new Insets(size * 0.8f, 0, size * 0.8f, 6))
            .Tall(height);

        SceneObject Tail(Vector2 side, float facing)
        {
            var sprite = Sprite.Svg("pictures/ribbon-tail.svg", new Vector2(64, 48));
            var tail = Icon(sprite, height, tone.Lip).CenteredOn(side, -facing * height * 0.08f, -height * 0.24f);
            tail.LocalScale = new Vector3(facing, 1, 1);
            return tail;
        }
    }

    /// <summary>A heading between two rules, across its column.</summary>
    public static SceneObject Section(Words title)
    {
        return Row(12, Rule(), Text(title, 22), Rule()).Named("Section").Stretched();

        static SceneObject Rule() => Plate(Rounded(2), Hollow.LipColor).Tall(4).Flexible();
    }

    /// <summary>A sheet of colour over the whole of its parent that lets no press through.</summary>
    public static SceneObject Scrim(float alpha = 160 / 255f) =>
        Group("Scrim").Filling().With(new Image { Color = Color.Hex(0x0b2540, alpha), BlocksPointer = true });

    /// <summary>A rectangle showing a stretchable sprite.</summary>
    public static SceneObject Plate(Sprite sprite, Color? tint = null) =>
        Group("Plate").With(new Image { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>A flat white rounded box, to be tinted.</summary>
    public static Sprite Rounded(float radius) => Sprite.Box(new BoxStyle { Radius = radius });
}
