namespace Tidemoor.Engine;

/// <summary>A shader with its inputs and drawing state. Renderers that share one, and a mesh, cost one draw call.</summary>
public sealed class Material(Shader shader) : PropertyBlock
{
    public const string MainTexture = "_MainTex";
    public const string MainColor = "_Color";

    static readonly Dictionary<string, Material> shared = [];

    int? queue;

    static Material() => Statics.OnReset(shared.Clear);

    public Material(string shader)
        : this(new Shader(shader)) { }

    /// <summary>Vertex colours under the sun, tinted per renderer by "_Color".</summary>
    public static Material Lit => Shared("lit", static () => new Material("lit"));

    /// <summary>Vertex colours and their alpha as they stand, times "_Color" and "_MainTex".</summary>
    public static Material Unlit =>
        Shared("unlit", static () => new Material("unlit") { Blend = BlendMode.Premultiplied });

    /// <summary>What a <see cref="QuadBatch"/> is drawn with unless it names another.</summary>
    public static Material Sprite =>
        Shared("sprite", static () => new Material("sprite") { Blend = BlendMode.Premultiplied, DoubleSided = true });

    public int Id { get; } = DrawIds.Next();
    public string Name { get; set; } = shader.Name;

    /// <summary>Giving a material another shader also drops a queue that was set by hand.</summary>
    public Shader Shader
    {
        get;
        set => (field, queue) = (value, null);
    } = shader;

    public BlendMode Blend { get; set; }
    public bool DepthTest { get; set; } = true;

    /// <summary>Whether it hides what is drawn behind it later. Unless set, only opaque materials do.</summary>
    public bool? DepthWrite { get; set; }

    /// <summary>Whether drawing it changes the depth: that is only written where it is tested.</summary>
    public bool WritesDepth => DepthTest && (DepthWrite ?? Blend == BlendMode.Opaque);

    public bool DoubleSided { get; set; }

    /// <summary>
    /// Materials with the same calls, which need not be drawn apart: they share a shader, its state and its uniforms, and
    /// differ only in the values that the shader takes per instance. A crowd in many colours then takes a call a figure
    /// shape. Unset, the material is drawn only with itself.
    /// </summary>
    public Material? Calls { get; init; }

    /// <summary>Whether the baked shadow map takes in what is drawn with it, if it is opaque.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Lower queues are drawn first. Unless set, it follows from <see cref="Blend"/>.</summary>
    public int Queue
    {
        get => queue ?? (Blend == BlendMode.Opaque ? RenderQueue.Geometry : RenderQueue.Transparent);
        set => queue = value;
    }

    /// <summary>The one material of that key until the game restarts.</summary>
    public static Material Shared(string key, Func<Material> make)
    {
        if (!shared.TryGetValue(key, out var material))
        {
            shared[key] = material = make();
            material.Name = key;
        }
        return material;
    }

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Blend = Blend,
            DepthTest = DepthTest,
            DepthWrite = DepthWrite,
            DoubleSided = DoubleSided,
            CastsShadow = CastsShadow,
            Calls = Calls,
            queue = queue,
        };
        copy.CopyFrom(this);
        return copy;
    }

    public Material With(string name, float value)
    {
        SetFloat(name, value);
        return this;
    }

    public Material With(string name, Color value)
    {
        SetColor(name, value);
        return this;
    }

    public Material With(string name, Texture value)
    {
        SetTexture(name, value);
        return this;
    }
}
