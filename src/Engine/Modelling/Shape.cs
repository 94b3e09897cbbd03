namespace Tidemoor.Engine.Modelling;

/// <summary>
/// An immutable piece of coloured geometry. Make one with <see cref="Shapes"/>, place and paint it, join it to others
/// with <c>+</c>, and finish with <see cref="ToMeshData"/>. Placing and joining copy nothing until the end.
/// </summary>
public sealed class Shape
{
    public static readonly Shape Empty = new([], []);

    readonly Shape[] parts = [];
    readonly Matrix4x4 placement = Matrix4x4.Identity;
    readonly Color? paint;
    readonly int vertexCount;

    // Set after the indices, so that threads which share a shape never see half of it.
    volatile ShapeVertex[]? vertices;
    int[]? indices;

    /// <summary>Takes over both arrays. Triangles are clockwise when seen from outside.</summary>
    public Shape(ShapeVertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        vertexCount = vertices.Length;
        TriangleCount = indices.Length / 3;
    }

    Shape(Shape[] parts, Matrix4x4 placement, Color? paint = null)
    {
        this.parts = parts;
        this.placement = placement;
        this.paint = paint;
        foreach (var part in parts)
        {
            vertexCount += part.vertexCount;
            TriangleCount += part.TriangleCount;
        }
    }

    public int TriangleCount { get; }

    public ReadOnlySpan<ShapeVertex> Vertices => Flattened().vertices;

    public ReadOnlySpan<int> Indices => Flattened().indices;

    public static Shape Merge(params IEnumerable<Shape> parts) => new([.. parts], Matrix4x4.Identity);

    public static Shape operator +(Shape a, Shape b) => new([a, b], Matrix4x4.Identity);

    public Shape Transform(Matrix4x4 matrix) => new([this], matrix);

    public Shape Move(float x, float y, float z) => Transform(Matrix4x4.CreateTranslation(x, y, z));

    public Shape Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public Shape Lift(float y) => Move(0, y, 0);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Positive degrees tip the top towards +Z, and a nose that points along +Z down.</summary>
    public Shape TurnX(float degrees) => Transform(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Positive degrees turn +Z towards +X: clockwise from above.</summary>
    public Shape TurnY(float degrees) => Transform(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Positive degrees lift +X and tip the top towards -X.</summary>
    public Shape TurnZ(float degrees) => Transform(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Puts the origin on the frame, with +Z along its forward and +Y along its up.</summary>
    public Shape At(Frame frame) => Transform(frame.Matrix);

    public Shape Paint(Color color) => new([this], Matrix4x4.Identity, color);

    public MeshData ToMeshData()
    {
        var data = new MeshData();
        data.Positions.Capacity = data.Normals.Capacity = data.Colors.Capacity = data.Finishes.Capacity = vertexCount;
        foreach (var vertex in Vertices)
        {
            data.Positions.Add(vertex.Position);
            data.Normals.Add(vertex.Normal);
            data.Colors.Add(vertex.Color);
            data.Finishes.Add(vertex.Finish);
        }
        data.Indices.AddRange(Indices);
        return data;
    }

    Shape Flattened()
    {
        if (vertices is not null)
            return this;

        var allVertices = new ShapeVertex[vertexCount];
        var allIndices = new int[TriangleCount * 3];
        var nextVertex = 0;
        var nextIndex = 0;

        // A stack, not recursion: a shape grown with += in a loop is as deep as the loop was long.
        var pending = new Stack<(Shape Shape, Matrix4x4 Matrix, Color? Paint)>();
        pending.Push((this, Matrix4x4.Identity, null));
        while (pending.TryPop(out var item))
        {
            var shape = item.Shape;
            if (shape.vertices is null)
            {
                var matrix = shape.placement * item.Matrix;
                for (var i = shape.parts.Length - 1; i >= 0; i--)
                    pending.Push((shape.parts[i], matrix, item.Paint ?? shape.paint));
                continue;
            }

            CopyVertices(shape.vertices, item.Matrix, item.Paint, allVertices.AsSpan(nextVertex));
            CopyIndices(shape.indices, nextVertex, item.Matrix.GetDeterminant() < 0, allIndices.AsSpan(nextIndex));
            nextVertex += shape.vertexCount;
            nextIndex += shape.TriangleCount * 3;
        }

        indices = allIndices;
        vertices = allVertices;
        return this;
    }

    static void CopyVertices(ShapeVertex[] source, Matrix4x4 matrix, Color? paint, Span<ShapeVertex> target)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        for (var i = 0; i < source.Length; i++)
        {
            var (position, normal, color, finish) = source[i];
            target[i] = new(
                Vector3.Transform(position, matrix),
                Vector3.TransformNormal(normal, forNormals).Normalized(),
                paint ?? color,
                finish
            );
        }
    }

    static void CopyIndices(ReadOnlySpan<int> source, int offset, bool mirrored, Span<int> target)
    {
        for (var i = 0; i < source.Length; i += 3)
        {
            target[i] = offset + source[i];
            target[i + 1] = offset + source[mirrored ? i + 2 : i + 1];
            target[i + 2] = offset + source[mirrored ? i + 1 : i + 2];
        }
    }
}
