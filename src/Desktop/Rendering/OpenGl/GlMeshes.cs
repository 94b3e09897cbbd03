using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>The device's copies of meshes, and the instanced call that draws them.</summary>
sealed unsafe class GlMeshes(GL gl)
{
    /// <summary>An instance is the three columns of its matrix, then the shader's instanced values.</summary>
    public const int VectorsPerInstance = 3 + ShaderSource.MaxInstanced;

    const uint MatrixLocation = ShaderSource.FirstInstancedLocation - 3;

    readonly Dictionary<Mesh, Copy> copies = [];
    readonly uint instanceBuffer = gl.GenBuffer();
    Vertex[] scratch = [];

    record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv, Vector2 Uv2, Vector2 Finish);

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(Mesh mesh, ReadOnlySpan<Vector4> instances)
    {
        if (!copies.TryGetValue(mesh, out var copy))
            copies[mesh] = copy = NewCopy();
        gl.BindVertexArray(copy.VertexArray);
        if (copy.Version != mesh.Version)
            Upload(mesh, copy);
        copy.InUse = true;

        var count = instances.Length / VectorsPerInstance;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)copy.IndexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)count
        );
        return copy.IndexCount / 3 * count;
    }

    /// <summary>Frees the copies that were not drawn since the last call.</summary>
    public void ReleaseUnused()
    {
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
        (copy.Version, copy.IndexCount) = (mesh.Version, data.Indices.Count);
    }

    static T At<T>(List<T> channel, int index, T blank = default)
        where T : struct => index < channel.Count ? channel[index] : blank;

    sealed record Copy(uint VertexArray, uint Vertices, uint Indices)
    {
        public int Version = -1;
        public int IndexCount;
        public bool InUse;
    }
}
