using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>The vertex array and buffers through which a run of particles is drawn as one mesh of quads.</summary>
sealed unsafe class GlQuads(GL gl, uint instanceBuffer)
{
    Spread? spread;
    int[] indices = [];

    /// <summary>A corner of a particle drawn in one mesh with the others, already where its matrix puts it.</summary>
    public record struct SpreadVertex(Vector3 Position, uint Color, Vector2 Uv, Vector4 Tint);

    /// <summary>The vertex array and buffers that particles are drawn through as one mesh, and its triangles so far.</summary>
    sealed record Spread(uint VertexArray, uint Vertices, uint Indices)
    {
        public int Quads;
    }

    /// <summary>
    /// Draws copies of <see cref="Mesh.Quad"/> whose corners are already in the world, each with its own tint in place of the first instanced value,
    /// as one mesh: a software rasteriser works through each instance of a call on its own, which costs far more than
    /// its four vertices. Returns the number of triangles drawn.
    /// </summary>
    /// <param name="instance">The one instance that the other values come from, whose matrix leaves the corners be.</param>
    public int Draw(ReadOnlySpan<SpreadVertex> corners, ReadOnlySpan<Vector4> instance)
    {
        var quad = CollectionsMarshal.AsSpan(Mesh.Quad.Data.Indices);
        var quads = corners.Length / 4;
        if (quads == 0)
            return 0;
        var into = spread ??= NewSpread();
        gl.BindVertexArray(into.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.Send(BufferTargetARB.ArrayBuffer, instance, BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, into.Vertices);
        gl.Send(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        if (into.Quads < quads)
        {
            into.Quads = Math.Max(quads, 2 * into.Quads);
            GlMeshes.Reserve(ref indices, into.Quads * quad.Length);
            for (var i = 0; i < into.Quads * quad.Length; i++)
                indices[i] = quad[i % quad.Length] + 4 * (i / quad.Length);
            gl.Send<int>(
                BufferTargetARB.ElementArrayBuffer,
                indices.AsSpan(0, into.Quads * quad.Length),
                BufferUsageARB.StaticDraw
            );
        }
        gl.DrawElements(PrimitiveType.Triangles, (uint)(quads * quad.Length), DrawElementsType.UnsignedInt, null);
        return quads * quad.Length / 3;
    }

    Spread NewSpread()
    {
        var made = new Spread(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(made.VertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, made.Indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, made.Vertices);
        new VertexLayout(gl, sizeof(SpreadVertex))
            .Floats(0, 3)
            .Color(2)
            .Floats(3, 2)
            .Floats(ShaderSource.FirstInstancedLocation, 4);
        // In a call without instances, those of the instance buffer are the same for every vertex.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var stride = GlMeshes.VectorsPerInstance * sizeof(Vector4);
        for (
            var location = GlMeshes.MatrixLocation;
            location < GlMeshes.MatrixLocation + GlMeshes.VectorsPerInstance;
            location++
        )
        {
            if (location == ShaderSource.FirstInstancedLocation)
                continue;
            new VertexLayout(gl, stride, (int)(location - GlMeshes.MatrixLocation) * sizeof(Vector4)).Floats(
                location,
                4
            );
            gl.VertexAttribDivisor(location, 1);
        }
        return made;
    }
}
