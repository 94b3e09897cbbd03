namespace Tidemoor.Engine;

/// <summary>
/// A template is an inert tree that remembers the method that built it; a copy runs that method again. Changes made to
/// a template after it was built are therefore not copied.
/// </summary>
public static class Template
{
    static readonly Dictionary<object, SceneObject> built = [];

    static Template() => Statics.OnReset(built.Clear);

    /// <summary>Every template made so far.</summary>
    public static IReadOnlyCollection<SceneObject> All => built.Values;

    /// <summary>The template of a static builder method: the same instance each time, so it can key a pool.</summary>
    public static SceneObject Of(Func<SceneObject> builder) => Shared(builder, builder);

    /// <summary>For a builder that takes arguments: the same instance for the same name, which the root is given.</summary>
    public static SceneObject Of(string name, Func<SceneObject> builder) => Shared(name, () => builder().Named(name));

    public static T Of<T>(Func<SceneObject> builder)
        where T : Component => Of(builder).Require<T>();

    public static T Of<T>(string name, Func<SceneObject> builder)
        where T : Component => Of(name, builder).Require<T>();

    /// <summary>Builds a tree to place in a scene like any other, which can later be copied as a template can.</summary>
    public static SceneObject Copyable(Func<SceneObject> builder)
    {
        var root = builder();
        root.Builder = builder;
        return root;
    }

    /// <summary>A live copy under <paramref name="parent"/>, or at the root of the open scene.</summary>
    public static SceneObject Copy(SceneObject template, SceneObject? parent = null) =>
        Place(InertCopy(template), parent);

    /// <summary>Copies the component's object and returns the component that corresponds to it.</summary>
    public static T Copy<T>(T template, SceneObject? parent = null)
        where T : Component
    {
        var copy = InertCopy(template.Owner);
        var twin = copy.GetAll<T>()[template.Owner.GetAll<T>().IndexOf(template)];
        Place(copy, parent);
        return twin;
    }

    /// <summary>A copy that is not yet live, for setting fields before its components are created.</summary>
    public static SceneObject InertCopy(SceneObject template) =>
        Copyable(
            template.Builder
                ?? throw new InvalidOperationException($"{template.Path} is not a template, so it cannot be copied.")
        );

    static SceneObject Place(SceneObject copy, SceneObject? parent) => parent?.AddChild(copy) ?? Scenes.Add(copy);

    static SceneObject Shared(object key, Func<SceneObject> builder)
    {
        if (!built.TryGetValue(key, out var template))
            built[key] = template = Copyable(builder);
        return template;
    }
}
