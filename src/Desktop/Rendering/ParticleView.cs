namespace Tidemoor.Desktop;

/// <summary>
/// Whether a particle can show in a camera's view. One that lies wholly outside it would still cost a software
/// rasteriser the work on its vertices, and the systems whose particles spread over the park have many such.
/// </summary>
public static class ParticleView
{
    /// <summary>Shaders that put a particle's vertices where its matrix does, unless the material lets the wind blow them.</summary>
    static readonly string[] placingShaders = ["unlit", "lit"];

    /// <summary>How far the mesh reaches from a particle's centre at a scale of 1, or -1 where its shader may move it.</summary>
    public static float Reach(Mesh mesh, Material material, PropertyBlock? properties) =>
        Array.IndexOf(placingShaders, material.Shader.Name) >= 0
        && material.GetFloat(StillScenery.Wind) <= 0
        && (properties?.GetFloat(StillScenery.Wind) ?? 0) <= 0
            ? Vector3.Max(Vector3.Abs(mesh.Bounds.Min), Vector3.Abs(mesh.Bounds.Max)).Length()
            : -1;

    /// <param name="matrix">The particle's, as its system evaluates it.</param>
    /// <param name="reach">From <see cref="Reach"/>.</param>
    public static bool Shows(in Frustum view, in Matrix4x4 matrix, float reach) =>
        reach < 0 || view.Intersects(Bounds.FromCenter(matrix.Translation, new Vector3(2 * reach * Scale(matrix))));

    /// <summary>The most that the matrix stretches any direction.</summary>
    static float Scale(in Matrix4x4 matrix) =>
        MathF.Sqrt(
            MathF.Max(
                new Vector3(matrix.M11, matrix.M12, matrix.M13).LengthSquared(),
                MathF.Max(
                    new Vector3(matrix.M21, matrix.M22, matrix.M23).LengthSquared(),
                    new Vector3(matrix.M31, matrix.M32, matrix.M33).LengthSquared()
                )
            )
        );
}
