namespace Tidemoor.Content;

/// <summary>A soft patch of shade for something that moves, and so is not in the baked shadows.</summary>
static class BlobShadow
{
    public static SceneObject Build(float size = 2.3f) =>
        new SceneObject("Shadow")
            .At(0, 0.08f, 0)
            .Turned(90, 0, 0)
            .Scaled(size)
            .With(
                new MeshRenderer
                {
                    Mesh = Mesh.Quad,
                    CastsShadow = false,
                    Material = Material.Shared("blob-shadow", Shade),
                }
            );

    static Material Shade()
    {
        var material = ParticleLooks.SoftDisc.Copy().With(Material.MainColor, new Color(0.03f, 0.1f, 0.22f, 0.58f));
        material.Queue = RenderQueue.Transparent - 100;
        return material;
    }
}
