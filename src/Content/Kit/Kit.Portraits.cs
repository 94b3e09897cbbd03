namespace Tidemoor.Content;

public static partial class Kit
{
    /// <summary>The layer of models that are shown in popups.</summary>
    public const int PortraitLayer = 8;

    /// <summary>A model before turning rays: the living picture of a popup. It is drawn over the whole popup layer.</summary>
    /// <param name="model">Placed, turned and scaled in layout units about the picture's middle.</param>
    public static SceneObject Portrait(SceneObject model, float width, float height)
    {
        var lens = new Camera
        {
            Near = 1,
            Far = 2 * PortraitLens.Distance,
            CullingMask = 1 << PortraitLayer,
            Background = null,
            Depth = PopupLayer.SortingOrder + 1,
        };
        return Group(
                "Portrait",
                Sunburst(height * 1.6f),
                Glow(height * 1.25f, Palette.Halo),
                model.OnLayer(PortraitLayer),
                new SceneObject("Lens").With(lens, new PortraitLens(lens))
            )
            .Sized(width, height);
    }
}
