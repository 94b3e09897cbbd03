using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>The device's copies of meshes, and the instanced call that draws them.</summary>
sealed unsafe class GlMeshes(GL gl)
{
    /// <summary>An instance is the three columns of its matrix, then the shader's instanced values.</summary>
    public const int VectorsPerInstance = 3 + ShaderSource.MaxInstanced;

    const int IndicesWorthTrimming = 3000;

    /// <summary>Something that turns or grows would have to be trimmed anew in every frame.</summary>
    const int StillDrawsBeforeTrimming = 4;
    const uint MatrixLocation = ShaderSource.FirstInstancedLocation - 3;

    readonly Dictionary<Mesh, Copy> copies = [];
    readonly uint instanceBuffer = gl.GenBuffer();
    Vertex[] scratch = [];

    record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv, Vector2 Uv2, Vector2 Finish);

    /// <summary>Returns the number of triangles drawn.</summary>
    /// <param name="toClip">Given for a lone, rigid mesh, whose hidden triangles may then be left out.</param>
    public int Draw(Mesh mesh, ReadOnlySpan<Vector4> instances, Matrix4x4? toClip = null)
    {
        if (!copies.TryGetValue(mesh, out var copy))
            copies[mesh] = copy = NewCopy();
        gl.BindVertexArray(copy.VertexArray);
        if (copy.Version != mesh.Version)
            Upload(mesh, copy);
        copy.InUse = true;

        var (first, indices) =
            toClip is { } matrix && copy.IndexCount >= IndicesWorthTrimming
                ? Trimmed(mesh, copy, matrix)
                : (0, copy.IndexCount);
        var count = instances.Length / VectorsPerInstance;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indices,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int)),
            (uint)count
        );
        return indices / 3 * count;
    }

    /// <summary>Frees the copies that were not drawn since the last call, unless they are only out of view.</summary>
    public void ReleaseUnused()
    {
        for (var i = 0; i < Renderer.All.Count; i++)
            if (Renderer.All[i] is MeshRenderer { Mesh: { } shown })
                copies.GetValueOrDefault(shown)?.InUse = true;
        foreach (var (mesh, copy) in copies)
        {
            if (!copy.InUse)
            {
                gl.DeleteVertexArray(copy.VertexArray);
                gl.DeleteBuffer(copy.Vertices);
                gl.DeleteBuffer(copy.Indices);
                copies.Remove(mesh);
            }
            copy.InUse = false;
        }
    }

    /// <summary>The indices of the visible side follow those of the whole mesh in the same buffer.</summary>
    (int First, int Count) Trimmed(Mesh mesh, Copy copy, in Matrix4x4 toClip)
    {
        var view = VisibleSide.ViewOf(toClip);
        // Most meshes never turn, so one seen for the first time is taken to be still.
        if (!VisibleSide.ShowSameSide(view, copy.View))
            (copy.View, copy.StillDraws, copy.Side) = (view, copy.Seen ? 0 : StillDrawsBeforeTrimming, null);
        copy.Seen = true;
        if (copy.Side is null)
        {
            if (++copy.StillDraws < StillDrawsBeforeTrimming)
                return (0, copy.IndexCount);
            copy.Side = new VisibleSide(mesh.Data, view);
            gl.BufferData<int>(
                BufferTargetARB.ElementArrayBuffer,
                [.. mesh.Data.Indices, .. copy.Side.Indices],
                BufferUsageARB.StaticDraw
            );
        }
        var (first, count) = copy.Side.OnScreen(toClip);
        return (copy.IndexCount + first, count);
    }

    Copy NewCopy()
    {
        var copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.VertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        new VertexLayout(gl, sizeof(Vertex)).Floats(0, 3).Floats(1, 3).Color(2).Floats(3, 2).Floats(4, 2).Floats(5, 2);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var layout = new VertexLayout(gl, VectorsPerInstance * sizeof(Vector4));
        for (var location = MatrixLocation; location < MatrixLocation + VectorsPerInstance; location++)
        {
            layout = layout.Floats(location, 4);
            gl.VertexAttribDivisor(location, 1);
        }
        return copy;
    }

    void Upload(Mesh mesh, Copy copy)
    {
        var data = mesh.Data;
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
        var usage = copy.Version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, scratch.AsSpan(0, data.VertexCount), usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(data.Indices), usage);
        (copy.Version, copy.IndexCount, copy.View) = (mesh.Version, data.Indices.Count, default);
    }

    static T At<T>(List<T> channel, int index, T blank = default)
        where T : struct => index < channel.Count ? channel[index] : blank;

    sealed record Copy(uint VertexArray, uint Vertices, uint Indices)
    {
        public int Version = -1;
        public int IndexCount;
        public bool InUse;
        public Matrix4x4 View;
        public bool Seen;
        public int StillDraws;
        public VisibleSide? Side;
    }
}
