/*
 * Collects the quads of many batches in shared lists and sends them to the graphics driver in as
 * few draw calls as their order allows. Add appends a batch's vertices and indices and extends or
 * starts a call for each of its runs. Flush uploads both lists, draws the calls in the order they
 * came and empties everything for the next round. The caller must flush before it draws anything
 * else that has to lie on top.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>Gathers quad batches, and draws a call's worth whenever their state changes.</summary>
sealed unsafe class BatchPainter
{
    readonly GlPipeline pipeline;
    readonly GL gl;
    readonly uint vertexArray,
        vertexBuffer;
    readonly List<QuadBatch.Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<Call> calls = [];

    /// <summary>
    /// IndexCount stays 0 in a fresh call, so that two calls can be compared by their state alone.
    /// </summary>
    record struct Call(
        Texture? Texture,
        Material Material,
        PropertyBlock? Properties,
        Rect? Clip,
        bool Flat,
        int IndexCount = 0
    );

    public BatchPainter(GlPipeline pipeline)
    {
        (this.pipeline, gl) = (pipeline, pipeline.Gl);
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        // The vertex array remembers its index buffer, so binding the array brings it back and its
        // name need not be kept. The vertex buffer is not remembered that way, so Flush binds it
        // again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        new VertexLayout(gl, sizeof(QuadBatch.Vertex)).Floats(0, 3).Floats(3, 2).Color(2);
    }

    public void Add(BatchRenderer renderer, QuadBatch batch)
    {
        // Indices count from the batch's own first vertex and are shifted to its place in the
        // shared list: after 4 vertices, index 0 becomes 4.
        var first = vertices.Count;
        var matrix = renderer.IsScreenSpace ? Matrix4x4.Identity : renderer.Owner.LocalToWorld;
        foreach (var vertex in batch.Vertices)
            vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, matrix) });
        foreach (var index in batch.Indices)
            indices.Add(first + index);
        var properties = renderer.HasProperties ? renderer.Properties : null;
        foreach (var run in batch.Runs)
        {
            var call = new Call(
                run.Texture,
                run.Material ?? renderer.Material,
                properties,
                run.Clip,
                renderer.IsScreenSpace
            );
            // Only the latest call can grow, which keeps the drawing order. Runs of 6 indices with
            // states A, A, B give calls of 12 and 6.
            if (calls.Count == 0 || calls[^1] with { IndexCount = 0 } != call)
                calls.Add(call);
            calls[^1] = call with { IndexCount = calls[^1].IndexCount + run.IndexCount };
        }
    }

    /// <summary>Draws what was gathered on a surface that is already bound.</summary>
    public void Flush(Surface surface)
    {
        if (calls.Count == 0)
            return;
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.Send<QuadBatch.Vertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(vertices),
            BufferUsageARB.StreamDraw
        );
        gl.Send<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        // The calls' indices lie back to back, so each call starts where the one before ended.
        var firstIndex = 0;
        foreach (var call in calls)
        {
            Draw(call, firstIndex, surface);
            firstIndex += call.IndexCount;
        }
        // Left on, the last clip would also cut whatever is drawn next.
        gl.Disable(EnableCap.ScissorTest);
        vertices.Clear();
        indices.Clear();
        calls.Clear();
    }

    void Draw(Call call, int firstIndex, Surface surface)
    {
        if (call.Texture is not null)
            pipeline.Overrides.SetTexture(Material.MainTexture, call.Texture);
        pipeline.Use(call.Material, call.Properties, call.Flat);
        pipeline.Switch(EnableCap.ScissorTest, call.Clip is not null);
        if (call.Clip is { } clip)
        {
            // Clips come in screen units and are scaled to the surface's pixels. Both edges are
            // rounded, not the size, so clips that share an edge still meet. An inverted clip
            // becomes empty, as a negative size must not reach the unsigned cast.
            var scale = new Vector2(surface.Width, surface.Height) / Screen.Size;
            var min = Vector2.Round(clip.Min * scale);
            var size = Vector2.Max(Vector2.Round(clip.Max * scale) - min, Vector2.Zero);
            gl.Scissor(surface.X + (int)min.X, surface.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
        }
        // With an index buffer bound, the pointer is an offset into it in bytes.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)call.IndexCount,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
        pipeline.Count(call.IndexCount / 3);
    }
}
