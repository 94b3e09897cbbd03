namespace Tidemoor.Content;

/// <summary>The colours that tell one person from another.</summary>
public sealed record Look(Color Skin, Color Hair, Color Suit)
{
    public static readonly Color Fair = Color.Hex(0xffd9b8);
    public static readonly Color Peach = Color.Hex(0xf7bd8f);
    public static readonly Color Tan = Color.Hex(0xdc9a64);
    public static readonly Color Brown = Color.Hex(0xac6c42);
    public static readonly Color Deep = Color.Hex(0x7d4b30);

    public static readonly Color Blond = Color.Hex(0xffd45c);
    public static readonly Color Ginger = Color.Hex(0xe8702a);
    public static readonly Color Chestnut = Color.Hex(0x96552c);
    public static readonly Color Raven = Color.Hex(0x2c2a40);
    public static readonly Color Silver = Color.Hex(0xe4e8f2);

    /// <summary>For meshes that a crowd shares: the alpha tells the crowd shader which of the material's colours to use.</summary>
    public static Look FromMaterial { get; } = new(new(1, 1, 1, 0.1f), new(1, 1, 1, 0.3f), new(1, 1, 1, 0.5f));

    /// <summary>What all looks are drawn with, figures of one shape in a call whatever their colours.</summary>
    static Material Calls => Material.Shared("crowd calls", static () => new Material("crowd"));

    public Material ToMaterial(string key) =>
        Material.Shared(
            key,
            () =>
                new Material("crowd") { Calls = Calls }
                    .With("_Skin", Skin)
                    .With("_Hair", Hair)
                    .With("_Suit", Suit)
        );
}
