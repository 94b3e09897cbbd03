/*
 * Holds a long as a key and the value XORed with that key, decoding it whenever Value is read.
 * Operators, comparisons and text all go through Value, and arithmetic results are masked under
 * the shared staticKey. SetNewKey therefore affects only later values, while ApplyNewKey re-masks
 * a single one in place. Plain ints and SecuredInt convert implicitly, so they can stand beside a
 * SecuredLong in an expression.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Vorle;

/// <summary>A 64-bit integer held masked in memory.</summary>
[JsonObject(MemberSerialization.OptIn)]
public struct SecuredLong : IFormattable, IEquatable<SecuredLong>
{
    const long DefaultKey = 0x61D8_2F4B_A75C_0E39;

    static long staticKey = DefaultKey;

    /// <summary>
    /// Both fields go into the JSON, so a loaded value decodes without regard to the staticKey of
    /// the moment.
    /// </summary>
    [JsonProperty]
    long key;

    [JsonProperty]
    long masked;

    /// <summary>
    /// A reset restores only the key for new values; those already made keep theirs.
    /// </summary>
    static SecuredLong() => Statics.OnReset(() => staticKey = DefaultKey);

    public SecuredLong(long value)
        : this(staticKey, value) { }

    public SecuredLong(long key, long value)
    {
        this.key = key;
        masked = Mask(value, key);
    }

    public readonly long Value => Mask(masked, key);

    public readonly long Key => key;

    public readonly long Masked => masked;

    /// <summary>Rebuilds a value from the pair that a saved game holds.</summary>
    public static SecuredLong FromMasked(long key, long masked) => new() { key = key, masked = masked };

    /// <summary>Changes the key of the values created from now on. A key of 0 would mask nothing and is ignored.</summary>
    public static void SetNewKey(long key)
    {
        if (key != 0)
            staticKey = key;
    }

    /// <summary>
    /// The argument Value is read before the assignment, while the old key is still in place.
    /// </summary>
    public void ApplyNewKey(long newKey) => this = new(newKey, Value);

    public static implicit operator SecuredLong(long value) => new(value);

    public static implicit operator long(SecuredLong value) => value.Value;

    public static SecuredLong operator +(SecuredLong a, SecuredLong b) => new(a.Value + b.Value);

    public static SecuredLong operator -(SecuredLong a, SecuredLong b) => new(a.Value - b.Value);

    public static SecuredLong operator *(SecuredLong a, SecuredLong b) => new(a.Value * b.Value);

    /// <summary>Division by zero gives 0; the one overflowing quotient wraps like the other operators.</summary>
    public static SecuredLong operator /(SecuredLong a, SecuredLong b) =>
        new(
            b.Value switch
            {
                0 => 0,
                -1 => -a.Value,
                var divisor => a.Value / divisor,
            }
        );

    /// <summary>
    /// Gives a new value under staticKey, so a counter takes up a changed key at its next step.
    /// </summary>
    public static SecuredLong operator ++(SecuredLong a) => new(a.Value + 1);

    public static SecuredLong operator --(SecuredLong a) => new(a.Value - 1);

    public static bool operator <(SecuredLong a, SecuredLong b) => a.Value < b.Value;

    public static bool operator <=(SecuredLong a, SecuredLong b) => a.Value <= b.Value;

    public static bool operator >(SecuredLong a, SecuredLong b) => a.Value > b.Value;

    public static bool operator >=(SecuredLong a, SecuredLong b) => a.Value >= b.Value;

    public static bool operator ==(SecuredLong a, SecuredLong b) => a.Value == b.Value;

    public static bool operator !=(SecuredLong a, SecuredLong b) => a.Value != b.Value;

    public static SecuredLong Max(SecuredLong a, SecuredLong b) => a > b ? a : b;

    /// <summary>
    /// On a tie this returns a, while Max returns b; the numbers are equal, but the keys may
    /// differ.
    /// </summary>
    public static SecuredLong Min(SecuredLong a, SecuredLong b) => a > b ? b : a;

    /// <summary>
    /// Returns one of the three arguments as it is, key included. If min exceeds max, a value below
    /// min still gives min.
    /// </summary>
    public static SecuredLong Clamp(SecuredLong value, SecuredLong min, SecuredLong max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static implicit operator SecuredLong(int value) => new(value);

    /// <summary>
    /// Decodes and masks again under this type's staticKey; the int's key is not carried over. C#
    /// chains no two user-defined conversions, so going through int would need a cast.
    /// </summary>
    public static implicit operator SecuredLong(SecuredInt value) => new(value.Value);

    public readonly bool Equals(SecuredLong other) => Value == other.Value;

    /// <summary>
    /// A boxed long or SecuredInt is not equal here, even when the number matches.
    /// </summary>
    public override readonly bool Equals(object? obj) => obj is SecuredLong other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => ToString(null, null);

    public readonly string ToString(string? format) => ToString(format, null);

    public readonly string ToString(IFormatProvider? provider) => ToString(null, provider);

    /// <summary>
    /// Without a provider the text is culture-invariant, so it does not vary with the device's
    /// settings.
    /// </summary>
    public readonly string ToString(string? format, IFormatProvider? provider) =>
        Value.ToString(format, provider ?? CultureInfo.InvariantCulture);

    /// <summary>
    /// Serves both ways, since applying the same key twice restores the value: 12 ^ 10 = 6 and 6 ^
    /// 10 = 12.
    /// </summary>
    static long Mask(long value, long key) => value ^ key;
}
