namespace Tidemoor.Content;

/// <summary>
/// The island's water. The sea and the pools need only a flat mesh: their foam and shallows come from what lies beneath
/// and stands in them, as seen by a camera with a <see cref="WaterCamera"/>.
/// </summary>
public static class WaterMaterials
{
    /// <summary>After everything solid, whose depth it reads, and before everything see-through.</summary>
    const int SurfaceQueue = RenderQueue.Ground + 100;

    public static Material Sea =>
        Material.Shared("sea", static () => Surface("sea", Palette.Shallows, Palette.DeepSea));

    public static Material Pool => Material.Shared("pool", static () => PoolSurface(Color.Hex(0x2cc0ee)));

    /// <summary>Lies just under a pool's plain surface, and shows when the speed boost hides that.</summary>
    public static Material BoostedPool =>
        Material.Shared(
            "boosted-pool",
            static () =>
            {
                var material = PoolSurface(Color.Hex(0x1fc6f2));
                material.Queue = SurfaceQueue + 1;
                return material;
            }
        );

    public static Material GoldPool => Material.Shared("gold-pool", static () => Pool.Copy().With("_Lerp", 1));

    /// <summary>For a ribbon that a <see cref="WaterMeshView"/> builds and keeps running.</summary>
    public static Material Flume =>
        Material.Shared(
            "flume",
            static () =>
                Colored(
                    new Material("flume") { DoubleSided = true, CastsShadow = false },
                    Color.Hex(0x8ceefa),
                    Color.Hex(0x35c3f2)
                )
        );

    static Material PoolSurface(Color deep) =>
        Surface("pool", Palette.Pool.Lighter(0.15f), deep).With("_Gold", Palette.Sun);

    static Material Surface(string shader, Color shallow, Color deep) =>
        Colored(
            new Material(shader)
            {
                Blend = BlendMode.Alpha,
                DepthWrite = true,
                Queue = SurfaceQueue,
            },
            shallow,
            deep
        );

    static Material Colored(Material material, Color shallow, Color deep) =>
        material
            .With("_Shallow", shallow)
            .With("_Deep", deep)
            .With("_Foam", Palette.Foam)
            .With("_Ripples", RippleTexture.Texture);
}
