using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>Gathers meshes, and draws each run that shares a mesh and a material's calls in one instanced call.</summary>
sealed class InstancePainter(GlPipeline pipeline)
{
    readonly List<Vector4> instances = [];
    (Mesh Mesh, Material Calls, PropertyBlock? Uniforms, bool Mirrored, MeshPart Part) run;

    /// <summary>The run's first material, whose uniforms and state the others share.</summary>
    Material first = Material.Lit;
    Matrix4x4 lastMatrix;
    Renderer? lastRenderer;

    /// <param name="color">A particle's colour, which stands in for "_Color".</param>
    /// <param name="still">A renderer whose light may be kept, should it be drawn alone.</param>
    public void Add(
        Mesh mesh,
        Material material,
        PropertyBlock? properties,
        in Matrix4x4 matrix,
        Color? color = null,
        MeshPart part = MeshPart.Whole,
        Renderer? still = null
    )
    {
        var program = pipeline.ProgramOf(material);
        var uniforms = properties is not null && program.NeedsOwnDraw(properties) ? properties : null;
        var next = (mesh, material.Calls ?? material, uniforms, matrix.GetDeterminant() < 0, part);
        if (next != run)
        {
            Flush();
            first = material;
        }
        (run, lastMatrix, lastRenderer) = (next, matrix, still);

        var columns = Matrix4x4.Transpose(matrix);
        instances.AddRange(columns.X, columns.Y, columns.Z);
        foreach (var (name, fallback) in program.Instanced)
        {
            if (color is { } tint && name == Material.MainColor)
                instances.Add(tint.ToVector4());
            else if (properties is not null && properties.TryGetVector(name, out var value))
                instances.Add(value);
            else
                instances.Add(
                    material.TryGetVector(name, out value) || Shader.Globals.TryGetVector(name, out value)
                        ? value
                        : fallback
                );
        }
        CollectionsMarshal.SetCount(instances, instances.Count + ShaderSource.MaxInstanced - program.Instanced.Length);
    }

    public void Flush()
    {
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
