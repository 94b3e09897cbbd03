/*
 * Keeps a colour as four floats and converts it to and from hex text, vectors and packed bytes.
 * Lighter and Darker blend through Lerp, which clamps its fraction; the channels themselves are
 * clamped only on the way to bytes.
 */
using System.Globalization;

namespace Tidemoor.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1, as they appear on screen; not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Set first, so a failed parse leaves transparent black.
        color = default;
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // Eight digits carry alpha in the lowest byte: ff000080 shifts down to ff0000, with alpha
        // 128 / 255.
        color = text.Length == 6 ? Hex(value) : Hex(value >> 8, (byte)value / 255f);
        return true;
    }

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The white takes this colour's alpha, so the blend leaves transparency alone.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint ToRgba32() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>As "#rrggbb".</summary>
    public string ToHex() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    /// <summary>
    /// The cast drops the fraction, so adding a half rounds to nearest: 0.5 becomes 127.5, then
    /// 128.
    /// </summary>
    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
