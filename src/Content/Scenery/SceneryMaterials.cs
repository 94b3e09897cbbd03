namespace Tidemoor.Content;

/// <summary>What the island's ground and its dressing are drawn with.</summary>
static class SceneryMaterials
{
    public static Material Ground =>
        Material.Shared(
            "ground",
            static () =>
                new Material("ground") { Queue = RenderQueue.Ground + 1, CastsShadow = false }.With(
                    "_Ripples",
                    RippleTexture.Texture
                )
        );

    public static Material Paving =>
        Material.Shared(
            "paving",
            static () =>
                new Material("paving") { Queue = RenderQueue.Ground, CastsShadow = false }
                    .With("_Stone", Color.Hex(0xfae6bf))
                    .With("_Border", Color.Hex(0xf58a6e))
                    .With("_Wave", Color.Hex(0x4cc6cf))
        );

    /// <summary>Lit, and stirs whatever was marked by <see cref="Windblown"/>.</summary>
    public static Material Breeze => Material.Shared("breeze", static () => new Material("lit").With("_Wind", 1));

    /// <summary>Lets the wind move each point by a share from 0 to 1. Paint the shape first: the share is kept in its alpha.</summary>
    public static Shape Windblown(this Shape shape, Func<Vector3, float> share) =>
        shape.Map(v => v with { Color = v.Color.WithAlpha(1 - Math.Clamp(share(v.Position), 0, 1)) });
}
