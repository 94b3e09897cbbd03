namespace Tidemoor.Content;

/// <summary>
/// The pieces that every screen is made of. Each returns an inert object, to be nested in others and placed with the
/// steps of <see cref="UiBuilding"/>. Measures are layout units: pixels at 540 by 960.
/// </summary>
public static partial class Kit
{
    /// <summary>A canvas over the whole screen; a higher order lies on top.</summary>
    public static SceneObject ScreenCanvas(string name, int order, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new UiRect(), new Canvas { SortingOrder = order }).Holding(children);

    /// <summary>A piece of interface standing in the park, facing the camera, about as large as it would be on screen.</summary>
    public static SceneObject WorldCanvas(string name, SceneObject content, float unitsPerPixel = 0.09f) =>
        Column(0, content).Named(name).With(new Canvas { InWorld = true }, new Billboard()).Scaled(unitsPerPixel);

    /// <summary>A bare rectangle, in which children sit in the middle unless they are pinned.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new UiRect()).Holding(children);

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Arranged("Row", new RowLayout { Spacing = spacing }, children);

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Arranged("Column", new ColumnLayout { Spacing = spacing }, children);

    public static SceneObject Grid(int columns, float spacing, params IEnumerable<SceneObject> children) =>
        Arranged("Grid", new GridLayout(columns) { Spacing = spacing }, children);

    /// <summary>Empty room of a fixed size.</summary>
    public static SceneObject Gap(float size) => Group("Gap").Sized(size, size);

    /// <summary>Empty room that pushes its neighbours apart.</summary>
    public static SceneObject Spring() => Group("Spring").Flexible();

    public static SceneObject Icon(Sprite? sprite, float size = 48, Color? tint = null) =>
        Group(sprite?.Name ?? "Icon")
            .Sized(size, size)
            .With(new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static SceneObject Glow(float size, Color? color = null) => Icon(Pictures.Glow, size, color ?? Palette.Sun);

    /// <summary>Slowly turning rays.</summary>
    public static SceneObject Sunburst(float size, Color? color = null) =>
        Icon(Pictures.Sunburst, size, color ?? Palette.Sun.WithAlpha(0.75f))
            .With(new Rotator { speed = 0.18f, rotary = -Vector3.UnitZ });

    /// <summary>A prize floating before turning rays: the picture of a reward popup.</summary>
    public static SceneObject Showcase(Sprite icon, float size = 150) =>
        Group(
                "Showcase",
                Sunburst(size * 1.9f),
                Glow(size * 1.5f, Palette.Halo),
                Icon(icon, size).Named("Prize").Bobbing(),
                Icon(Icons.Sparkle, size * 0.2f).CenteredOn(Anchor.TopLeft, 0, -size * 0.25f).Pulsing(0.4f, 1.3f),
                Icon(Icons.Sparkle, size * 0.15f).CenteredOn(Anchor.Right, 0, size * 0.1f).Pulsing(0.4f, 1.7f)
            )
            .Sized(size * 1.3f, size * 1.2f);

    /// <summary>A translucent disc that fills clockwise, for timers: set its image's fill amount.</summary>
    public static SceneObject Dial(float size, Color color) =>
        Group("Dial")
            .Sized(size, size)
            .With(
                new Image
                {
                    Sprite = Pictures.Disc,
                    Color = color,
                    FillMode = FillMode.Radial,
                }
            );

    static SceneObject Arranged(string name, Layout layout, IEnumerable<SceneObject> children) =>
        Group(name, children).Fitted().With(layout);
}
