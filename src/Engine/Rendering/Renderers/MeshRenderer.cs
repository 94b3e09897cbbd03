namespace Tidemoor.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Whether the baked shadow map takes it in. Switch it off for anything that moves.</summary>
    public bool CastsShadow { get; set; } = true;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld);
}
