namespace Tidemoor.Visitors;

/// <summary>A ground rectangle placed in the scene, centred on its object.</summary>
public sealed class MyRect : Component
{
    public Vector3 size;

    public Vector3 Center => Owner.Position;

    public RectData GetData() => new(Center, size);
}
