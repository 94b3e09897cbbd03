using System.Globalization;
using System.Runtime.InteropServices;
using Newtonsoft.Json;

namespace Vorle;

/// <summary>A float held masked in memory. Only the low half of its key masks.</summary>
[JsonObject(MemberSerialization.OptIn)]
public struct SecuredFloat : IFormattable
{
    // The exponent bits are clear, so a finite value stays finite when masked and survives being written as text.
    const long DefaultKey = 0x3D71_C40E_005A_93B6;

    static long staticKey = DefaultKey;

    [JsonProperty]
    long key;

    [JsonProperty]
    float masked;

    static SecuredFloat() => Statics.OnReset(() => staticKey = DefaultKey);

    public SecuredFloat(float value)
        : this(staticKey, value) { }

    public SecuredFloat(long key, float value)
    {
        this.key = key;
        masked = Mask(value, key);
    }

    public readonly float Value => Mask(masked, key);

    public readonly long Key => key;

    public readonly float Masked => masked;

    /// <summary>Rebuilds a value from the pair that a saved game holds.</summary>
    public static SecuredFloat FromMasked(long key, float masked) => new() { key = key, masked = masked };

    /// <summary>Changes the key of the values created from now on. A key of 0 would mask nothing and is ignored.</summary>
    public static void SetNewKey(long key)
    {
        if (key != 0)
            staticKey = key;
    }

    public static long RandomKey() => MaskKeys.Draw(sizeof(long));

    public void ApplyNewKey(long newKey) => this = new(newKey, Value);

    public static implicit operator SecuredFloat(float value) => new(value);

    public static implicit operator float(SecuredFloat value) => value.Value;

    public static SecuredFloat operator +(SecuredFloat a, SecuredFloat b) => new(a.Value + b.Value);

    public static SecuredFloat operator -(SecuredFloat a, SecuredFloat b) => new(a.Value - b.Value);

    public static SecuredFloat operator *(SecuredFloat a, SecuredFloat b) => new(a.Value * b.Value);

    public static SecuredFloat operator /(SecuredFloat a, SecuredFloat b) => new(a.Value / b.Value);

    public static bool operator <(SecuredFloat a, SecuredFloat b) => a.Value < b.Value;

    public static bool operator <=(SecuredFloat a, SecuredFloat b) => a.Value <= b.Value;

    public static bool operator >(SecuredFloat a, SecuredFloat b) => a.Value > b.Value;

    public static bool operator >=(SecuredFloat a, SecuredFloat b) => a.Value >= b.Value;

    public static SecuredFloat Max(SecuredFloat a, SecuredFloat b) => a > b ? a : b;

    public static SecuredFloat Min(SecuredFloat a, SecuredFloat b) => a > b ? b : a;

    public static SecuredFloat Clamp(SecuredFloat value, SecuredFloat min, SecuredFloat max) =>
        value < min ? min
        : value > max ? max
        : value;

    public readonly SecuredFloat Pow(float p) => MathF.Pow(Value, p);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => ToString(null, null);

    public readonly string ToString(string? format) => ToString(format, null);

    public readonly string ToString(IFormatProvider? provider) => ToString(null, provider);

    public readonly string ToString(string? format, IFormatProvider? provider) =>
        Value.ToString(format, provider ?? CultureInfo.InvariantCulture);

    static float Mask(float value, long key)
    {
        // The float takes the low half of the integer, so only the low 32 bits of the key reach it.
        var union = new Union { l = 0, d = value };
        union.l ^= key;
        return union.d;
    }

    /// <summary>The bits of a float read as (the low half of) an integer, so that they can be masked.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Union
    {
        [FieldOffset(0)]
        public float d;

        [FieldOffset(0)]
        public long l;
    }
}
