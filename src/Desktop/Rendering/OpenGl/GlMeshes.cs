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
    internal const uint MatrixLocation = ShaderSource.FirstInstancedLocation - 3;

    readonly Dictionary<Mesh, GlMeshCopy> copies = [];
    readonly uint instanceBuffer = gl.GenBuffer();
    readonly GlVertices vertices = new(gl);

    /// <summary>
    /// Index lists on their way to the device. Those of the larger meshes would otherwise be garbage of the large-object
    /// heap, which only a full collection frees, and which would swell the working set each time new scenery comes into view.
    /// </summary>
    int[] joined = [];

    /// <summary>How many bytes of geometry the meshes have let go of, now that the device holds them.</summary>
    public long Unloaded { get; private set; }

    /// <summary>Particles, drawn through the same instance buffer as one mesh of quads.</summary>
    public GlQuads Quads => quads ??= new GlQuads(gl, instanceBuffer);

    GlQuads? quads;

    /// <summary>Returns the number of triangles drawn.</summary>
    /// <param name="toClip">Given for a lone, rigid mesh, whose hidden triangles may then be left out.</param>
    /// <param name="vertexArray">One from <see cref="NewKeptArray"/>, to draw through instead of the mesh's own.</param>
    public int Draw(
        Mesh mesh,
        ReadOnlySpan<Vector4> instances,
        Matrix4x4? toClip = null,
        MeshPart part = MeshPart.Whole,
        uint vertexArray = 0
    )
    {
        var copy = Ready(mesh);

        if (part != MeshPart.Whole && copy.RigidCount < 0)
            Split(mesh, copy);
        var count = instances.Length / VectorsPerInstance;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.Send(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        var trimmed = toClip is { } matrix && copy.IndexCount >= IndicesWorthTrimming && Trim(mesh, copy, matrix);
        // Only now: sending indices goes to the buffer of the vertex array that is bound.
        if (vertexArray != 0)
            gl.BindVertexArray(vertexArray);
        if (!trimmed)
        {
            var sorted = copy.RigidFirst is null ? 0 : copy.IndexCount;
            var (first, end) = part switch
            {
                MeshPart.Rigid => (sorted, sorted + copy.RigidCount),
                MeshPart.Blown => (sorted + copy.RigidCount, sorted + copy.IndexCount),
                _ => (0, copy.IndexCount),
            };
            return DrawRange(first, end - first, count);
        }
        var triangles = 0;
        var sides = copy.SidesStart;
        if (part != MeshPart.Blown)
            triangles += DrawSide(copy.Side!, sides, toClip!.Value, count);
        if (part != MeshPart.Rigid && copy.BlownSide is { } blown)
            triangles += DrawSide(blown, sides + copy.Side!.Indices.Length, toClip!.Value, count);
        return triangles;
    }

    /// <summary>The device's copy of the mesh, sent again if stale, and its vertex array bound.</summary>
    GlMeshCopy Ready(Mesh mesh)
    {
        if (!copies.TryGetValue(mesh, out var copy))
            copies[mesh] = copy = NewCopy();
        gl.BindVertexArray(copy.VertexArray);
        if (copy.Version != mesh.Version)
            Upload(mesh, copy);
        copy.InUse = true;
        mesh.Drawn();
        return copy;
    }

    /// <summary>What tells the device's copy of the mesh from any other, or from the same after it was sent again.</summary>
    public (int Copy, int Version, int VertexCount) Sent(Mesh mesh)
    {
        var copy = Ready(mesh);
        return (copy.Serial, copy.Version, copy.VertexCount);
    }

    /// <summary>
    /// Runs the program in use over each of the mesh's vertices as one instance, and keeps what it hands on in the buffer.
    /// </summary>
    public void Capture(Mesh mesh, ReadOnlySpan<Vector4> instance, uint into)
    {
        var copy = Ready(mesh);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.Send(BufferTargetARB.ArrayBuffer, instance, BufferUsageARB.StreamDraw);
        gl.BindBufferBase(BufferTargetARB.TransformFeedbackBuffer, 0, into);
        gl.Enable(EnableCap.RasterizerDiscard);
        gl.BeginTransformFeedback(PrimitiveType.Points);
        gl.DrawArraysInstanced(PrimitiveType.Points, 0, (uint)copy.VertexCount, 1);
        gl.EndTransformFeedback();
        gl.Disable(EnableCap.RasterizerDiscard);
        gl.BindBufferBase(BufferTargetARB.TransformFeedbackBuffer, 0, 0);
    }

    /// <summary>
    /// A vertex array over the mesh's vertices and triangles and the instances, with three more vectors of each vertex
    /// from the buffer, where the shader's instanced values would otherwise begin after the first.
    /// </summary>
    public uint NewKeptArray(Mesh mesh, uint kept)
    {
        var copy = Ready(mesh);
        var array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        vertices.Describe(copy);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var layout = new VertexLayout(gl, VectorsPerInstance * sizeof(Vector4));
        for (var location = MatrixLocation; location <= ShaderSource.FirstInstancedLocation; location++)
        {
            layout = layout.Floats(location, 4);
            gl.VertexAttribDivisor(location, 1);
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, kept);
        new VertexLayout(gl, KeptLight.VectorsPerVertex * sizeof(Vector3))
            .Floats(ShaderSource.FirstInstancedLocation + 1, 3)
            .Floats(ShaderSource.FirstInstancedLocation + 2, 3)
            .Floats(ShaderSource.FirstInstancedLocation + 3, 3);
        return array;
    }

    int DrawSide(VisibleSide side, int offset, in Matrix4x4 toClip, int instances)
    {
        var (first, count) = side.OnScreen(toClip);
        return DrawRange(offset + first, count, instances);
    }

    int DrawRange(int first, int indices, int instances)
    {
        if (indices == 0)
            return 0;
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indices,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int)),
            (uint)instances
        );
        return indices / 3 * instances;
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

    /// <summary>
    /// Whether the visible side is ready; once the mesh is split, that of its rigid triangles and that of its wind-blown
    /// ones. Their indices follow the others in the same buffer.
    /// </summary>
    bool Trim(Mesh mesh, GlMeshCopy copy, in Matrix4x4 toClip)
    {
        var view = VisibleSide.ViewOf(toClip);
        // Most meshes never turn, so one seen for the first time is taken to be still.
        if (!VisibleSide.ShowSameSide(view, copy.View))
            (copy.View, copy.StillDraws, copy.Side) = (view, copy.Seen ? 0 : StillDrawsBeforeTrimming, null);
        copy.Seen = true;
        if (copy.Side is not null)
            return true;
        if (++copy.StillDraws < StillDrawsBeforeTrimming)
            return false;
        // A mesh that was let go of is made again on a spare thread, and drawn whole until it is back.
        if (!mesh.IsBuilt && Warmup.Enabled)
        {
            if (copy.StillDraws == StillDrawsBeforeTrimming)
                mesh.Prepare();
            return false;
        }
        var split = copy.RigidFirst ?? [];
        var rigid = copy.RigidCount < 0 ? copy.IndexCount : copy.RigidCount;
        ReadOnlySpan<int> inOrder = split.Length > 0 ? split : CollectionsMarshal.AsSpan(mesh.Data.Indices);
        copy.Side = new VisibleSide(mesh.Data, view, inOrder[..rigid]);
        copy.BlownSide = rigid < copy.IndexCount ? new VisibleSide(mesh.Data, view, inOrder[rigid..]) : null;
        var all = Join(
            CollectionsMarshal.AsSpan(mesh.Data.Indices),
            split,
            copy.Side.Indices,
            copy.BlownSide?.Indices ?? []
        );
        vertices.SendIndices(copy, all, BufferUsageARB.StaticDraw);
        // A mesh that the wind cannot move needs no second order of its triangles.
        if (copy.RigidCount < 0 && WindOrder.RigidIndices(mesh.Data) == copy.IndexCount)
            copy.RigidCount = copy.IndexCount;
        // Once its triangles are sorted for the wind too, nothing here reads the geometry again unless the mesh turns.
        if (copy.RigidCount >= 0)
            Unloaded += mesh.Unload();
        return true;
    }

    /// <summary>
    /// Adds to the buffer the mesh's triangles once more, with those that the wind can move last, for a mesh whose parts
    /// are drawn apart. The wind moves a vertex by as much as its alpha falls short of 1. Other meshes keep their order,
    /// since triangles that lie on one another, or that show through, look as they were drawn.
    /// </summary>
    void Split(Mesh mesh, GlMeshCopy copy)
    {
        var data = mesh.Data;
        var indices = data.Indices;
        var rigid = WindOrder.RigidIndices(data);
        // Nothing for the wind to move: the triangles' own order serves both parts.
        if (rigid == indices.Count)
        {
            copy.RigidCount = rigid;
            return;
        }
        var sorted = WindOrder.RigidFirst(data, rigid);
        (copy.RigidFirst, copy.RigidCount, copy.Side) = (sorted, rigid, null);
        vertices.SendIndices(copy, Join(CollectionsMarshal.AsSpan(indices), sorted, [], []), BufferUsageARB.StaticDraw);
    }

    /// <summary>The lists one after another, in a buffer that stays valid until the next call.</summary>
    ReadOnlySpan<int> Join(ReadOnlySpan<int> a, ReadOnlySpan<int> b, ReadOnlySpan<int> c, ReadOnlySpan<int> d)
    {
        var length = a.Length + b.Length + c.Length + d.Length;
        Reserve(ref joined, length);
        var into = joined.AsSpan();
        a.CopyTo(into);
        b.CopyTo(into[a.Length..]);
        c.CopyTo(into[(a.Length + b.Length)..]);
        d.CopyTo(into[(a.Length + b.Length + c.Length)..]);
        return into[..length];
    }

    internal static void Reserve(ref int[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = new int[Math.Max(length, 2 * buffer.Length)];
    }

    GlMeshCopy NewCopy()
    {
        var copy = new GlMeshCopy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.VertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var layout = new VertexLayout(gl, VectorsPerInstance * sizeof(Vector4));
        for (var location = MatrixLocation; location < MatrixLocation + VectorsPerInstance; location++)
        {
            layout = layout.Floats(location, 4);
            gl.VertexAttribDivisor(location, 1);
        }
        return copy;
    }

    /// <summary>Sends the mesh anew: its vertices, then its triangles in their own order.</summary>
    void Upload(Mesh mesh, GlMeshCopy copy)
    {
        var data = mesh.Data;
        var still = copy.Version < 0;
        var usage = still ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        vertices.Send(data, copy, still, usage);
        (copy.RigidFirst, copy.RigidCount) = (null, -1);
        vertices.SendIndices(copy, CollectionsMarshal.AsSpan(data.Indices), usage);
        (copy.Version, copy.IndexCount, copy.View, copy.Side) = (mesh.Version, data.Indices.Count, default, null);
    }
}
