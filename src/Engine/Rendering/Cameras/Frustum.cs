namespace Tidemoor.Engine;

/// <summary>The six planes round what a camera sees, facing inwards.</summary>
public readonly struct Frustum
{
    readonly Planes planes;

    /// <param name="bottom">The lowest height on screen that counts, from -1 at the bottom edge to 1 at the top.</param>
    public Frustum(in Matrix4x4 viewProjection, float bottom = -1)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns[3] + columns[axis];
            planes[2 * axis + 1] = columns[3] - columns[axis];
        }
        planes[2] = columns[1] - bottom * columns[3];
    }

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public bool Intersects(Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var plane in planes)
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        return true;
    }

    [System.Runtime.CompilerServices.InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
