namespace Tidemoor.Presentation;

/// <summary>One stretch of road, through the positions of its object's children in order.</summary>
public sealed class RoadPart : Component
{
    public float width = 2;

    /// <summary>The u of the left edge.</summary>
    public float uvx0;

    /// <summary>The u of the right edge.</summary>
    public float uvx1;
    public bool haveExtrudeRight = true;
    public bool haveExtrudeLeft = true;

    public float Width => width;
    public float Uvx0 => uvx0;
    public float Uvx1 => uvx1;
    public bool HaveExtrudeRight => haveExtrudeRight;
    public bool HaveExtrudeLeft => haveExtrudeLeft;

    public List<Vector3> Points(SceneObject store) =>
        [.. Owner.Children.Select(marker => store.InverseTransformPoint(marker.Position))];

    /// <summary>Changes when anything that shapes the road does.</summary>
    internal int Fingerprint()
    {
        var hash = HashCode.Combine(width, uvx0, uvx1, haveExtrudeLeft, haveExtrudeRight);
        for (var i = 0; i < Owner.Children.Count; i++)
            hash = HashCode.Combine(hash, Owner.Children[i].Position);
        return hash;
    }
}
