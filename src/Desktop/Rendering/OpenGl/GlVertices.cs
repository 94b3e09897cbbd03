using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>
/// Packs a mesh's channels into the vertices that the device reads, merges those that are alike, and sends its indices by
/// the merged ones.
/// </summary>
sealed unsafe class GlVertices(GL gl)
{
    Vertex[] scratch = [];

    /// <summary>
    /// Indices by merged vertices on their way to the device. Those of the larger meshes would otherwise be garbage of the
    /// large-object heap, which only a full collection frees.
    /// </summary>
    int[] sent = [];

    record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv, Vector2 Uv2, Vector2 Finish);

    /// <summary>
    /// A vertex without texture coordinates, for a mesh whose are all zero, as nearly all the scenery's are. The shaders
    /// then read zeros for them, as they would from the buffer, from a buffer two sevenths smaller.
    /// </summary>
    record struct PlainVertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Finish);

    /// <summary>Sends the mesh's vertices into the copy's buffer, with the copy's vertex array bound, and notes their count.</summary>
    /// <param name="still">A mesh that changes is sent again and again, and only one that stays is worth the search for alike vertices.</param>
    public void Send(MeshData data, GlMeshCopy copy, bool still, BufferUsageARB usage)
    {
        if (scratch.Length < data.VertexCount)
            scratch = new Vertex[data.VertexCount];
        for (var i = 0; i < data.VertexCount; i++)
            scratch[i] = new Vertex(
                data.Positions[i],
                At(data.Normals, i, Vector3.UnitY),
                At(data.Colors, i, Color.White).ToRgba32(),
                At(data.Uvs, i),
                At(data.Uv2s, i),
                At(data.Finishes, i)
            );
        var count = still ? Weld(data.VertexCount, copy) : data.VertexCount;
        if (!still)
            copy.Welded = null;
        var plain = IsBlank(data.Uvs) && IsBlank(data.Uv2s);
        if (copy.Plain != plain)
        {
            copy.Plain = plain;
            Describe(copy);
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        if (plain)
            gl.Send(BufferTargetARB.ArrayBuffer, Plain(count), usage);
        else
            gl.Send<Vertex>(BufferTargetARB.ArrayBuffer, scratch.AsSpan(0, count), usage);
        copy.VertexCount = count;
    }

    /// <summary>Tells the bound vertex array where the copy's vertices lie, after the copy says whether they are plain.</summary>
    public void Describe(GlMeshCopy copy)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        if (copy.Plain != true)
        {
            new VertexLayout(gl, sizeof(Vertex))
                .Floats(0, 3)
                .Floats(1, 3)
                .Color(2)
                .Floats(3, 2)
                .Floats(4, 2)
                .Floats(5, 2);
            return;
        }
        // With their arrays off, the texture coordinates are read as the attributes' own values, which stay zero.
        gl.DisableVertexAttribArray(3);
        gl.DisableVertexAttribArray(4);
        new VertexLayout(gl, sizeof(PlainVertex)).Floats(0, 3).Floats(1, 3).Color(2).Floats(5, 2);
    }

    /// <summary>Indices are kept by the mesh's own vertices, and sent by the merged ones.</summary>
    public void SendIndices(GlMeshCopy copy, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        if (copy.Welded is not { } welded)
        {
            gl.Send(BufferTargetARB.ElementArrayBuffer, indices, usage);
            return;
        }
        GlMeshes.Reserve(ref sent, indices.Length);
        for (var i = 0; i < indices.Length; i++)
            sent[i] = welded[indices[i]];
        gl.Send<int>(BufferTargetARB.ElementArrayBuffer, sent.AsSpan(0, indices.Length), usage);
    }

    /// <summary>
    /// The first vertices of the scratch array without their texture coordinates, written over the array's own memory
    /// from its start: each is read before anything is written where it lies.
    /// </summary>
    ReadOnlySpan<byte> Plain(int count)
    {
        var bytes = MemoryMarshal.AsBytes(scratch.AsSpan(0, count));
        for (var i = 0; i < count; i++)
        {
            var vertex = scratch[i];
            MemoryMarshal.Write(
                bytes[(i * sizeof(PlainVertex))..],
                new PlainVertex(vertex.Position, vertex.Normal, vertex.Color, vertex.Finish)
            );
        }
        return bytes[..(count * sizeof(PlainVertex))];
    }

    static bool IsBlank(List<Vector2> channel)
    {
        foreach (var value in CollectionsMarshal.AsSpan(channel))
            if (value != Vector2.Zero)
                return false;
        return true;
    }

    /// <summary>
    /// Merges the vertices that are alike in every channel, as where flat faces meet edge to edge in one plane, so that
    /// each is worked out once. Returns how many are left at the start of the scratch array.
    /// </summary>
    /// <remarks>
    /// A mesh that stays is welded once, as it comes into view: too seldom for the table to be worth keeping at the size
    /// of the largest, as the scratch array is for the meshes that are sent in every frame.
    /// </remarks>
    int Weld(int vertexCount, GlMeshCopy copy)
    {
        var alike = new Dictionary<Vertex, int>(vertexCount);
        var welded = new int[vertexCount];
        var count = 0;
        for (var i = 0; i < vertexCount; i++)
        {
            ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(alike, scratch[i], out var seen);
            if (!seen)
            {
                slot = count;
                scratch[count++] = scratch[i];
            }
            welded[i] = slot;
        }
        copy.Welded = count < vertexCount ? welded : null;
        return count;
    }

    static T At<T>(List<T> channel, int index, T blank = default)
        where T : struct => index < channel.Count ? channel[index] : blank;
}
