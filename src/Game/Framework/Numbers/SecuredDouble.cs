using System.Runtime.InteropServices;
using Newtonsoft.Json;

namespace Vorle;

/// <summary>A double held masked in memory, so that a memory scanner cannot find the number the player sees.</summary>
[JsonObject(MemberSerialization.OptIn)]
public partial struct SecuredDouble : IFormattable
{
    // The exponent bits are clear, so a finite value stays finite when masked and survives being written as text.
    const long DefaultKey = 0x000B_5C3A_91E6_27D4;

    static long staticKey = DefaultKey;

    [JsonProperty]
    long key;

    [JsonProperty]
    double masked;

    static SecuredDouble() => Statics.OnReset(() => (staticKey, unitFinder) = (DefaultKey, Unit2.Find));

    public SecuredDouble(double value)
        : this(staticKey, value) { }

    public SecuredDouble(long key, double value)
    {
        this.key = key;
        masked = Mask(value, key);
    }

    public readonly double Value => Mask(masked, key);

    public readonly long Key => key;

    public readonly double Masked => masked;

    /// <summary>Rebuilds a value from the pair that a saved game holds.</summary>
    public static SecuredDouble FromMasked(long key, double masked) => new() { key = key, masked = masked };

    /// <summary>Changes the key of the values created from now on. A key of 0 would mask nothing and is ignored.</summary>
    public static void SetNewKey(long key)
    {
        if (key != 0)
            staticKey = key;
    }

    public static long RandomKey() => MaskKeys.Draw(sizeof(long));

    public void ApplyNewKey(long newKey) => this = new(newKey, Value);

    public static implicit operator SecuredDouble(double value) => new(value);

    public static implicit operator double(SecuredDouble value) => value.Value;

    public static SecuredDouble operator +(SecuredDouble a, SecuredDouble b) => new(a.Value + b.Value);

    public static SecuredDouble operator -(SecuredDouble a, SecuredDouble b) => new(a.Value - b.Value);

    public static SecuredDouble operator *(SecuredDouble a, SecuredDouble b) => new(a.Value * b.Value);

    public static SecuredDouble operator /(SecuredDouble a, SecuredDouble b) => new(a.Value / b.Value);

    public static bool operator <(SecuredDouble a, SecuredDouble b) => a.Value < b.Value;

    public static bool operator <=(SecuredDouble a, SecuredDouble b) => a.Value <= b.Value;

    public static bool operator >(SecuredDouble a, SecuredDouble b) => a.Value > b.Value;

    public static bool operator >=(SecuredDouble a, SecuredDouble b) => a.Value >= b.Value;

    public static SecuredDouble Max(SecuredDouble a, SecuredDouble b) => a > b ? a : b;

    public static SecuredDouble Min(SecuredDouble a, SecuredDouble b) => a > b ? b : a;

    public static SecuredDouble Clamp(SecuredDouble value, SecuredDouble min, SecuredDouble max) =>
        value < min ? min
        : value > max ? max
        : value;

    public readonly SecuredDouble Pow(double p) => Math.Pow(Value, p);

    public readonly SecuredDouble Floor() => Math.Floor(Value);

    public readonly SecuredDouble Ceiling() => Math.Ceiling(Value);

    public readonly SecuredDouble Ceil() => Ceiling();

    public readonly SecuredDouble Round() => Math.Round(Value, MidpointRounding.ToEven);

    public readonly float AsFloat() => (float)Value;

    public readonly int AsInt() => (int)Value;

    /// <summary>Reads the number as a switch: on when it is above <paramref name="eps"/>.</summary>
    public readonly bool AsBool(float eps = 0.3f) => Value > eps;

    public override readonly int GetHashCode() => Value.GetHashCode();

    static double Mask(double value, long key)
    {
        var union = new Union { d = value };
        union.l ^= key;
        return union.d;
    }

    /// <summary>The bits of a double read as an integer, so that they can be masked.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Union
    {
        [FieldOffset(0)]
        public double d;

        [FieldOffset(0)]
        public long l;
    }
}
