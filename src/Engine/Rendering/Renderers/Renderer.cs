namespace Tidemoor.Engine;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> all = [];

    PropertyBlock? properties;
    Material? material;
    int slot = -1;

    static Renderer() => Statics.OnReset(all.Clear);

    /// <summary>Every enabled renderer, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => all;

    public int Id { get; } = DrawIds.Next();

    public Material Material
    {
        get => material ?? DefaultMaterial;
        set => material = value;
    }

    /// <summary>Whether a material was given, rather than the default standing in.</summary>
    public bool HasMaterial => material is not null;

    /// <summary>Shader inputs of this renderer alone. Those a shader declares as instanced cost no extra draw call.</summary>
    public PropertyBlock Properties => properties ??= new PropertyBlock();

    public bool HasProperties => properties is { IsEmpty: false };

    /// <summary>Among see-through renderers of one queue, a higher order is drawn later whatever its distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The box round what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it is enabled and inside the view of an enabled camera. Needs no window.</summary>
    public bool IsVisible => slot >= 0 && Camera.AnySees(this);

    protected virtual Material DefaultMaterial => Material.Lit;

    /// <summary>Takes a copy of the block's values; null removes them all.</summary>
    public void SetPropertyBlock(PropertyBlock? block)
    {
        if (block is null)
            properties?.Clear();
        else
            Properties.CopyFrom(block);
    }

    protected override void OnEnabled()
    {
        slot = all.Count;
        all.Add(this);
    }

    protected override void OnDisabled()
    {
        if (slot < 0)
            return;
        all[slot] = all[^1];
        all[slot].slot = slot;
        all.RemoveAt(all.Count - 1);
        slot = -1;
    }
}
