using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>Gathers meshes, and draws each run that shares a mesh and a material's calls in one instanced call.</summary>
sealed class InstancePainter(GlPipeline pipeline)
{
    readonly List<Vector4> instances = [];
    readonly Vector4[] sharedValues = new Vector4[ShaderSource.MaxInstanced];
    readonly List<GlQuads.SpreadVertex> corners = [];
    (Mesh Mesh, Material Calls, PropertyBlock? Uniforms, bool Mirrored, MeshPart Part, bool Spread) run;

    /// <summary>The run's first material, whose uniforms and state the others share.</summary>
    Material first = Material.Lit;
    Matrix4x4 lastMatrix;
    Renderer? lastRenderer;

    /// <param name="still">A renderer whose light may be kept, should it be drawn alone.</param>
    public void Add(
        Mesh mesh,
        Material material,
        PropertyBlock? properties,
        in Matrix4x4 matrix,
        MeshPart part = MeshPart.Whole,
        Renderer? still = null
    )
    {
        var program = pipeline.ProgramOf(material);
        Begin(mesh, material, Uniforms(program, properties), matrix, part, still);
        foreach (var (name, fallback) in program.Instanced)
            instances.Add(Value(name, fallback, material, properties));
        Pad(program);
    }

    /// <summary>
    /// Adds every particle of a system, each with its own matrix and colour, which stands in for "_Color". The other
    /// instanced values are the same for all of them, and are looked up once.
    /// </summary>
    /// <param name="seen">What a particle must be in to be drawn: one wholly outside it would cost the driver its
    /// vertices and show nothing.</param>
    public void Add(ParticleSystem particles, Mesh mesh, Material material, Quaternion cameraRotation, in Frustum seen)
    {
        var properties = particles.HasProperties ? particles.Properties : null;
        var reach = ParticleView.Reach(mesh, material, properties);
        var program = pipeline.ProgramOf(material);
        var uniforms = Uniforms(program, properties);
        var shared = sharedValues.AsSpan(0, program.Instanced.Length);
        var tint = -1;
        for (var i = 0; i < shared.Length; i++)
        {
            var (name, fallback) = program.Instanced[i];
            if (name == Material.MainColor)
                tint = i;
            else
                shared[i] = Value(name, fallback, material, properties);
        }
        var spread = Spreads(mesh, material, program);
        for (var i = 0; i < particles.ParticleCount; i++)
        {
            var (matrix, color) = particles.Evaluate(i, cameraRotation);
            if (!ParticleView.Shows(seen, matrix, reach))
                continue;
            Begin(mesh, material, uniforms, matrix, MeshPart.Whole, still: null, spread);
            if (spread)
            {
                AddCorners(matrix, color.ToVector4());
                continue;
            }
            if (tint >= 0)
                shared[tint] = color.ToVector4();
            instances.AddRange(shared);
            Pad(program);
        }
    }

    /// <summary>
    /// Whether the particles can be drawn as one mesh, their corners placed here: quads whose shader reads of a vertex
    /// only its place, colour and picture, and of an instance only its matrix and tint.
    /// </summary>
    static bool Spreads(Mesh mesh, Material material, GlProgram program) =>
        mesh == Mesh.Quad && material.Shader.Name == "unlit" && program.Instanced is [{ Name: Material.MainColor }];

    void AddCorners(in Matrix4x4 matrix, Vector4 tint)
    {
        var quad = Mesh.Quad.Data;
        for (var corner = 0; corner < 4; corner++)
            corners.Add(
                new GlQuads.SpreadVertex(
                    Vector3.Transform(quad.Positions[corner], matrix),
                    quad.Colors[corner].ToRgba32(),
                    quad.Uvs[corner],
                    tint
                )
            );
    }

    PropertyBlock? Uniforms(GlProgram program, PropertyBlock? properties) =>
        properties is not null && program.NeedsOwnDraw(properties) ? properties : null;

    /// <summary>Starts an instance with its matrix, after drawing the run so far if this one cannot join it.</summary>
    void Begin(
        Mesh mesh,
        Material material,
        PropertyBlock? uniforms,
        in Matrix4x4 matrix,
        MeshPart part,
        Renderer? still,
        bool spread = false
    )
    {
        var next = (mesh, material.Calls ?? material, uniforms, matrix.GetDeterminant() < 0, part, spread);
        if (next != run)
        {
            Flush();
            first = material;
        }
        (run, lastMatrix, lastRenderer) = (next, matrix, still);
        if (spread)
            return;
        var columns = Matrix4x4.Transpose(matrix);
        instances.AddRange(columns.X, columns.Y, columns.Z);
    }

    static Vector4 Value(string name, Vector4 fallback, Material material, PropertyBlock? properties) =>
        properties is not null && properties.TryGetVector(name, out var value) ? value
        : material.TryGetVector(name, out value) || Shader.Globals.TryGetVector(name, out value) ? value
        : fallback;

    /// <summary>Leaves room for the instanced values that this shader does not have.</summary>
    void Pad(GlProgram program) =>
        CollectionsMarshal.SetCount(instances, instances.Count + ShaderSource.MaxInstanced - program.Instanced.Length);

    public void Flush()
    {
        if (corners.Count > 0)
            FlushCorners();
        if (instances.Count == 0)
            return;
        var all = CollectionsMarshal.AsSpan(instances);
        var keepsLight =
            lastRenderer is not null && all.Length == GlMeshes.VectorsPerInstance && KeptLight.Lights(first);
        var vertexArray = keepsLight ? pipeline.Kept.Prepare(lastRenderer!, run.Mesh, first, run.Uniforms, all) : 0;
        pipeline.Use(first, run.Uniforms, program: keepsLight ? pipeline.Kept.Drawing : null);
        pipeline.Gl.FrontFace(run.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        pipeline.Count(pipeline.Meshes.Draw(run.Mesh, all, TrimmingMatrix(), run.Part, vertexArray));
        pipeline.Gl.FrontFace(FrontFaceDirection.CW);
        instances.Clear();
    }

    void FlushCorners()
    {
        // The corners are in the world already, so the one instance's matrix leaves them where they are.
        Span<Vector4> instance = stackalloc Vector4[GlMeshes.VectorsPerInstance];
        (instance[0], instance[1], instance[2]) = (Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ);
        pipeline.Use(first, run.Uniforms);
        pipeline.Gl.FrontFace(run.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        pipeline.Count(pipeline.Meshes.Quads.Draw(CollectionsMarshal.AsSpan(corners), instance));
        pipeline.Gl.FrontFace(FrontFaceDirection.CW);
        corners.Clear();
    }

    /// <summary>The run's matrix to clip space, if it is one mesh that a <see cref="VisibleSide"/> can stand in for.</summary>
    Matrix4x4? TrimmingMatrix()
    {
        // Another shader may move the vertices, and see-through triangles must keep their order.
        if (
            instances.Count > GlMeshes.VectorsPerInstance
            || first is not { Shader.Name: "lit", Blend: BlendMode.Opaque, DoubleSided: false }
        )
            return null;
        var toClip = lastMatrix * pipeline.View.GetMatrix("_ViewProjection");
        var orthographic = toClip is { M14: 0, M24: 0, M34: 0 };
        return orthographic ? toClip : null;
    }
}
