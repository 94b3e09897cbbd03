using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>
/// The light of meshes that keep still, worked out once per vertex and kept on the device. A wind-blown tree's leaves
/// move, but their light is that of where they hang, so a software rasteriser need not work it out again every frame.
/// A renderer's light is worked out again whenever anything it depends on changes: the mesh, the renderer's place and
/// colour, the sun, the camera's heading, the shadows or the tint.
/// </summary>
sealed unsafe class KeptLight(GlPipeline pipeline)
{
    /// <summary>What the vertex stage of <see cref="Shader"/> hands on: the light in shade, that of the sun, and the point on the shadow map.</summary>
    public const int VectorsPerVertex = 3;

    const string Shader = "lit";
    static readonly string[] handedOn = ["inShade", "fromSun", "onShadowMap"];

    readonly Dictionary<Renderer, Entry> entries = [];
    readonly List<Renderer> unused = [];

    readonly GlProgram capturing = new(pipeline.Gl, Shader, 0, handedOn);

    /// <summary>Draws with the kept light, fed as the material's own program would be.</summary>
    public GlProgram Drawing { get; } = pipeline.ProgramOf(new Material(Shader + "-kept"));

    public static bool Lights(Material material) => material.Shader.Name == Shader;

    /// <summary>
    /// Makes sure that the renderer's kept light is as the material's own program would work it out now, and returns the
    /// vertex array to draw it through.
    /// </summary>
    /// <param name="instance">The renderer's one instance, as the mesh is drawn with it.</param>
    public uint Prepare(
        Renderer renderer,
        Mesh mesh,
        Material material,
        PropertyBlock? properties,
        ReadOnlySpan<Vector4> instance
    )
    {
        var gl = pipeline.Gl;
        var (copy, version, vertexCount) = pipeline.Meshes.Sent(mesh);
        var inputs = capturing.HashOfInputs(
            pipeline.Overrides,
            properties,
            material,
            pipeline.View,
            Engine.Shader.Globals
        );
        // The rest of an instance is whatever was there before.
        foreach (
            var value in instance[
                ..(GlMeshes.VectorsPerInstance - ShaderSource.MaxInstanced + Drawing.Instanced.Length)
            ]
        )
            inputs = Hashing.Mix(inputs, value);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, renderer, out var known);
        if (!known || entry.Copy != copy || entry.Version != version)
        {
            if (known)
                Delete(entry);
            var buffer = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            gl.BufferData(
                BufferTargetARB.ArrayBuffer,
                (nuint)(vertexCount * VectorsPerVertex * sizeof(Vector3)),
                null,
                BufferUsageARB.StaticCopy
            );
            entry = new Entry(copy, version, buffer, pipeline.Meshes.NewKeptArray(mesh, buffer), inputs + 1);
        }
        entry.Used = true;
        if (entry.Inputs != inputs)
        {
            pipeline.Use(material, properties, program: capturing);
            pipeline.Meshes.Capture(mesh, instance, entry.Buffer);
            entry.Inputs = inputs;
        }
        return entry.VertexArray;
    }

    /// <summary>Frees what was kept for renderers not drawn this way since the last call.</summary>
    public void ReleaseUnused()
    {
        foreach (var (renderer, entry) in entries)
            if (!entry.Used)
                unused.Add(renderer);
        foreach (var renderer in unused)
        {
            Delete(entries[renderer]);
            entries.Remove(renderer);
        }
        unused.Clear();
        foreach (var renderer in entries.Keys)
            CollectionsMarshal.GetValueRefOrNullRef(entries, renderer).Used = false;
    }

    void Delete(in Entry entry)
    {
        pipeline.Gl.DeleteVertexArray(entry.VertexArray);
        pipeline.Gl.DeleteBuffer(entry.Buffer);
    }

    struct Entry(int copy, int version, uint buffer, uint vertexArray, ulong inputs)
    {
        public readonly int Copy = copy,
            Version = version;
        public readonly uint Buffer = buffer,
            VertexArray = vertexArray;
        public ulong Inputs = inputs;
        public bool Used;
    }
}
