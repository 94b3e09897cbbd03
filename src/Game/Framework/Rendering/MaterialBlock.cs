/*
 * Turns a list of named, typed values into shader properties. Apply, which also runs once at
 * start, collects them in a new PropertyBlock and hands that to the renderer; ApplyMat sends them
 * through the same WriteTo into the material itself. Values edited later need another call.
 */
namespace Vorle;

/// <summary>Gives the mesh renderer on its object shader values of its own, leaving the shared material alone.</summary>
public class MaterialBlock : Component
{
    public Block[] properties = [];

    public enum BlockType
    {
        /// <summary>
        /// The first entry is also the default, so a new Block is an Int until its type is set.
        /// </summary>
        Int,
        Float,
        Color,
        Texture,
        Vector,
    }

    MeshRenderer? _targetRenderrer;

    /// <summary>
    /// A failed lookup is not remembered: while the object has no renderer, the next read searches
    /// again and Apply does nothing.
    /// </summary>
    public MeshRenderer? TargetRenderrer => _targetRenderrer ??= Owner.Get<MeshRenderer>();

    public void Apply()
    {
        var block = new PropertyBlock();
        WriteTo(block);
        TargetRenderrer?.SetPropertyBlock(block);
    }

    /// <summary>Writes the values into the shared material instead.</summary>
    public void ApplyMat()
    {
        // Other renderers that use this material change with it, and a renderer without one is
        // skipped.
        if (TargetRenderrer is { HasMaterial: true } renderer)
            WriteTo(renderer.Material);
    }

    protected override void OnStart() => Apply();

    void WriteTo(PropertyBlock target)
    {
        foreach (var property in properties)
            property.WriteTo(target);
    }

    /// <summary>One shader value; only the field that matches <see cref="type"/> counts.</summary>
    public sealed class Block
    {
        public BlockType type;
        public string name = "";
        public int intValue;
        public float floatValue;
        public Color colorValue;
        public Texture? textureValue;
        public Vector4 vectorValue;

        internal void WriteTo(PropertyBlock target)
        {
            // A type outside the enum writes nothing. A new BlockType needs a case here and a
            // field to hold its value.
            switch (type)
            {
                case BlockType.Int:
                    target.SetInt(name, intValue);
                    break;
                case BlockType.Float:
                    target.SetFloat(name, floatValue);
                    break;
                case BlockType.Color:
                    target.SetColor(name, colorValue);
                    break;
                case BlockType.Texture:
                    target.SetTexture(name, textureValue);
                    break;
                case BlockType.Vector:
                    target.SetVector(name, vectorValue);
                    break;
            }
        }
    }
}
