namespace Tidemoor.Content;

/// <summary>Objects that show a shape. The shape is made once per name, and only when it is first drawn.</summary>
public static class Models
{
    /// <summary>Something that stays put, and so casts a baked shadow.</summary>
    /// <param name="ahead">False for a shape that most parks never show, which waits for <see cref="PrepareMeshes"/>.</param>
    public static SceneObject Still(string name, Func<Shape> shape, Material? material = null, bool ahead = true) =>
        Shown(name, shape, material, castsShadow: material is null, ahead);

    /// <inheritdoc cref="Still"/>
    public static SceneObject Moving(string name, Func<Shape> shape, Material? material = null, bool ahead = true) =>
        Shown(name, shape, material, castsShadow: false, ahead);

    /// <summary>
    /// As the other, with the same model built in fewer triangles by <paramref name="coarse"/>, which is drawn instead
    /// while it is small on screen. It must keep within the fine one's box, by which its size on screen is told.
    /// </summary>
    /// <param name="coarseBelowPixels">See <see cref="Mesh.CoarseBelowPixels"/>.</param>
    public static SceneObject Moving(
        string name,
        Func<Shape> shape,
        Func<Shape> coarse,
        float? coarseBelowPixels = null,
        bool ahead = true
    )
    {
        var moving = Moving(name, shape, ahead: ahead);
        var mesh = moving.Get<MeshRenderer>()!.Mesh!;
        mesh.Coarse = Mesh.Deferred($"{name} coarse", () => coarse().ToMeshData(), ahead: ahead);
        mesh.CoarseBelowPixels = coarseBelowPixels;
        return moving;
    }

    /// <summary>Rocks an object that has no turn of its own.</summary>
    public static SceneObject Swaying(this SceneObject self, Vector3 axis, float degrees, float seconds) =>
        self.With(
            new Sway
            {
                axis = axis,
                degrees = degrees,
                period = seconds,
            }
        );

    static SceneObject Shown(string name, Func<Shape> shape, Material? material, bool castsShadow, bool ahead) =>
        new SceneObject(name).With(
            new MeshRenderer
            {
                Mesh = Mesh.Deferred(name, () => shape().ToMeshData(), ahead: ahead),
                Material = material ?? Material.Lit,
                CastsShadow = castsShadow,
            }
        );
}
