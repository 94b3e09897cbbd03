/*
 * Holds the shared colours as fixed values set once, with Shade to darken any of them towards Ink.
 * Changing a value recolours everything that reads it, but not the places that spell out the same
 * number themselves.
 */
namespace Tidemoor.Content;

/// <summary>The island's colours. Models and screens take theirs from here, so that everything belongs together.</summary>
public static class Palette
{
    public static readonly Color DeepSea = Color.Hex(0x1593c9);
    public static readonly Color Shallows = Color.Hex(0x52d6e0);
    public static readonly Color Foam = Color.Hex(0xf4fdff);
    public static readonly Color Pool = Color.Hex(0x5fe0f2);

    public static readonly Color Sand = Color.Hex(0xf7e3ae);
    public static readonly Color Paving = Color.Hex(0xfdf3dc);
    public static readonly Color Grass = Color.Hex(0x86d35b);
    public static readonly Color Leaves = Color.Hex(0x3fae5a);
    public static readonly Color Wood = Color.Hex(0xc98d55);
    public static readonly Color DarkWood = Color.Hex(0x96613c);
    public static readonly Color Stone = Color.Hex(0xb4bccb);

    public static readonly Color Coral = Color.Hex(0xff6b62);
    public static readonly Color Sun = Color.Hex(0xffc93c);
    /// <summary>
    /// PoolColors in BoostEffects writes this same value out as its lilac, so a change here does
    /// not reach the pools.
    /// </summary>
    public static readonly Color Violet = Color.Hex(0x9a6bf0);
    public static readonly Color Blue = Color.Hex(0x2b86ee);
    public static readonly Color Sky = Color.Hex(0x7cc8ff);
    public static readonly Color Ice = Color.Hex(0xc4efff);
    public static readonly Color Teal = Color.Hex(0x22c3b4);
    public static readonly Color Orange = Color.Hex(0xff9433);
    public static readonly Color Red = Color.Hex(0xe83c43);
    /// <summary>
    /// Close to the lower face of Tone.Gold but not equal to it; the tones keep their own numbers.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xffb81f);
    public static readonly Color Pink = Color.Hex(0xff8fc0);
    public static readonly Color White = Color.Hex(0xffffff);

    /// <summary>
    /// Also the far end of Shade, where 0 leaves a colour alone and 1 gives this one, so changing
    /// it shifts every shaded colour. Tone.Cream repeats the value for its edge.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x173f66);
    public static readonly Color Panel = Color.Hex(0xfffaf0);
    public static readonly Color Halo = Color.Hex(0xfff0a0);
    public static readonly Color Champagne = Color.Hex(0xfff7b0);
    public static readonly Color Buy = Color.Hex(0x4cc94f);
    public static readonly Color Video = Color.Hex(0x2f9df4);

    /// <summary>Towards ink by a fraction: shades on the island are cool, never grey.</summary>
    public static Color Shade(this Color color, float amount) => Color.Lerp(color, Ink, amount);
}
