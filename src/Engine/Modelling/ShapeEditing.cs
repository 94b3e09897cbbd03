namespace Tidemoor.Engine.Modelling;

/// <summary>Changes a shape vertex by vertex.</summary>
public static class ShapeEditing
{
    public static Shape Map(this Shape shape, Func<ShapeVertex, ShapeVertex> change)
    {
        var vertices = shape.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
            vertex = change(vertex);
        return new(vertices, shape.Indices.ToArray());
    }

    /// <summary>Bends, tapers or roughens by a smooth function of position; the normals follow.</summary>
    public static Shape Deform(this Shape shape, Func<Vector3, Vector3> move) =>
        shape.Map(v =>
        {
            const float Step = 0.01f;
            var tangents = Frame.Looking(v.Position, v.Normal);
            var moved = move(v.Position);
            var right = (move(tangents.Point(Step, 0)) - moved) / Step;
            var up = (move(tangents.Point(0, Step)) - moved) / Step;
            return v with { Position = moved, Normal = Vector3.Cross(right, up).Normalized() };
        });

    /// <summary>Shades every triangle flat: rocks, ice, gems.</summary>
    public static Shape Faceted(this Shape shape)
    {
        var source = shape.Vertices;
        var indices = shape.Indices;
        var vertices = new ShapeVertex[indices.Length];
        for (var i = 0; i < indices.Length; i++)
            vertices[i] = source[indices[i]] with { Normal = FaceNormal(shape, i / 3).Normalized() };
        return new(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    /// <summary>Shades smoothly across every edge, hard ones included.</summary>
    public static Shape Smoothed(this Shape shape)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < shape.Indices.Length; i++)
        {
            var place = Snap(shape.Vertices[shape.Indices[i]].Position);
            sums[place] = sums.GetValueOrDefault(place) + FaceNormal(shape, i / 3);
        }
        return shape.Map(v => v with { Normal = sums.GetValueOrDefault(Snap(v.Position)).Normalized() });

        static Vector3 Snap(Vector3 position) => Vector3.Round(position * 1000) + Vector3.Zero;
    }

    /// <summary>Shows the inner side in place of the outer.</summary>
    public static Shape InsideOut(this Shape shape)
    {
        var indices = shape.Indices.ToArray();
        Array.Reverse(indices);
        return new Shape(shape.Vertices.ToArray(), indices).Map(v => v with { Normal = -v.Normal });
    }

    /// <summary>The corners of the smallest box around the shape.</summary>
    public static (Vector3 Min, Vector3 Max) Extent(this Shape shape)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in shape.Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return (min, max);
    }

    /// <summary>Points out of a triangle's front; its length is twice the triangle's area.</summary>
    public static Vector3 FaceNormal(this Shape shape, int triangle)
    {
        var vertices = shape.Vertices;
        var corners = shape.Indices.Slice(triangle * 3, 3);
        var first = vertices[corners[0]].Position;
        return Vector3.Cross(vertices[corners[1]].Position - first, vertices[corners[2]].Position - first);
    }
}
