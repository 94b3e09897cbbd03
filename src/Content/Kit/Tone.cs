namespace Tidemoor.Content;

/// <summary>A colour scheme for buttons, ribbons and bars: the gradient of the face, the lip below it, and the edge.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip, Color Edge)
{
    /// <summary>Buying and saying yes.</summary>
    public static readonly Tone Green = Of(0x8be55a, 0x41c04a, 0x2a9a3c, 0x1b6b34);

    /// <summary>Videos and navigation.</summary>
    public static readonly Tone Blue = Of(0x62c6ff, 0x2a93f0, 0x1c70cc, 0x174f94);

    public static readonly Tone Gold = Of(0xffe065, 0xffb423, 0xe58a12, 0x9c5a10);
    public static readonly Tone Coral = Of(0xff9180, 0xf95a55, 0xd23c44, 0x8f2636);
    public static readonly Tone Violet = Of(0xbd97ff, 0x8f5fec, 0x6d41c9, 0x462a8c);
    public static readonly Tone Aqua = Of(0x7fecf0, 0x2fc4dc, 0x1a9cc2, 0x146a94);
    public static readonly Tone Grey = Of(0xc6d0db, 0xa2b0c0, 0x8493a7, 0x5a6b82);
    public static readonly Tone Cream = Of(0xffffff, 0xfff3da, 0xe8cf9f, 0x173f66);

    /// <summary>A raised slab in this tone.</summary>
    public Sprite Slab(float radius, float lip = 5, float shadow = 5, float outline = 2) =>
        Sprite.Box(
            new BoxStyle
            {
                Radius = radius,
                Top = Top,
                Bottom = Bottom,
                Lip = lip,
                LipColor = Lip,
                Outline = outline,
                OutlineColor = Edge,
                Gloss = 0.6f,
                Shadow = shadow,
            }
        );

    static Tone Of(uint top, uint bottom, uint lip, uint edge) =>
        new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip), Color.Hex(edge));
}
