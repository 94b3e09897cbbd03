namespace Tidemoor.Engine;

/// <summary>
/// A list of flat, textured triangles drawn in the order given: a canvas, a sprite, a text. Textures hold premultiplied
/// alpha; vertex colours do not.
/// </summary>
public sealed class QuadBatch
{
    Vertex[] vertices = new Vertex[16];
    int[] indices = new int[24];
    Run[] runs = new Run[2];
    int vertexCount,
        indexCount,
        runCount;

    public readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);

    /// <summary>Consecutive triangles that share their state and so cost one draw call.</summary>
    public record struct Run(Texture? Texture, Material? Material, Rect? Clip, int FirstIndex, int IndexCount);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public ReadOnlySpan<Run> Runs => runs.AsSpan(0, runCount);

    /// <summary>The box round all vertices, in the batch's own space.</summary>
    public Bounds Bounds
    {
        get
        {
            if (vertexCount == 0)
                return default;
            var (min, max) = (vertices[0].Position, vertices[0].Position);
            foreach (var vertex in Vertices)
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
            return new Bounds(min, max);
        }
    }

    public void Clear() => vertexCount = indexCount = runCount = 0;

    /// <summary>
    /// Sets the state of the triangles that follow. No texture is plain white, no material is the plain sprite
    /// material, and the clip rectangle is in screen pixels.
    /// </summary>
    public void Use(Texture? texture, Material? material = null, Rect? clip = null)
    {
        if (runCount > 0 && runs[runCount - 1].IndexCount == 0)
            runCount--;
        if (
            runCount > 0
            && runs[runCount - 1] is var last
            && last.Texture == texture
            && last.Material == material
            && last.Clip == clip
        )
            return;
        Add(ref runs, ref runCount, new Run(texture, material, clip, indexCount, 0));
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector2 uv, Color color)
    {
        Add(ref vertices, ref vertexCount, new Vertex(position, uv, color.ToRgba32()));
        return vertexCount - 1;
    }

    /// <summary>Adds a triangle; either winding is drawn.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (runCount == 0)
            Use(null);
        Add(ref indices, ref indexCount, a);
        Add(ref indices, ref indexCount, b);
        Add(ref indices, ref indexCount, c);
        runs[runCount - 1].IndexCount += 3;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    static void Add<T>(ref T[] items, ref int count, T item)
    {
        if (count == items.Length)
            Array.Resize(ref items, count * 2);
        items[count++] = item;
    }
}
