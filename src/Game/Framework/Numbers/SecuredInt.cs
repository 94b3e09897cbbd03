/*
 * Keeps an int as a pair, a key and the value XORed with it, and decodes the pair on each read of
 * Value. A constructor given no key masks with the shared staticKey. Arithmetic decodes both
 * operands, works on plain ints and masks the result under staticKey, whatever keys the operands
 * had. Since a value carries its own key, values under different keys mix freely, and changing
 * staticKey leaves existing ones readable. The pair can be saved as JSON fields or as one string.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Vorle;

/// <summary>A 32-bit integer held masked in memory.</summary>
[JsonObject(MemberSerialization.OptIn)]
public struct SecuredInt : IFormattable, IEquatable<SecuredInt>
{
    const int DefaultKey = 0x4E27_B19D;

    static int staticKey = DefaultKey;

    /// <summary>
    /// Saved along with masked, which can only be decoded with the key that made it.
    /// </summary>
    [JsonProperty]
    int key;

    [JsonProperty]
    int masked;

    static SecuredInt() => Statics.OnReset(() => staticKey = DefaultKey);

    public SecuredInt(int value)
        : this(staticKey, value) { }

    public SecuredInt(int key, int value)
    {
        this.key = key;
        masked = Mask(value, key);
    }

    /// <summary>Reads the form that <see cref="ToSerializedString"/> writes; anything else gives 0.</summary>
    public SecuredInt(string? text)
        : this(0)
    {
        // Needs two integers split by '@'; further parts are ignored. Null or unreadable text
        // leaves the 0 set by this(0). "5@6" gives 5 ^ 6 = 3.
        if (
            text?.Split('@') is [var first, var second, ..]
            && int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out var storedKey)
            && int.TryParse(second, NumberStyles.Integer, CultureInfo.InvariantCulture, out var storedValue)
        )
            this = FromMasked(storedKey, storedValue);
    }

    public readonly int Value => Mask(masked, key);

    public readonly int Key => key;

    public readonly int Masked => masked;

    /// <summary>Rebuilds a value from the pair that a saved game holds.</summary>
    public static SecuredInt FromMasked(int key, int masked) => new() { key = key, masked = masked };

    /// <summary>Changes the key of the values created from now on. A key of 0 would mask nothing and is ignored.</summary>
    public static void SetNewKey(int key)
    {
        if (key != 0)
            staticKey = key;
    }

    /// <summary>
    /// Four drawn bytes can exceed int.MaxValue, so the cast may give a negative key. The key is
    /// only returned; SetNewKey or ApplyNewKey puts it to use.
    /// </summary>
    public static int RandomKey() => (int)MaskKeys.Draw(sizeof(int));

    /// <summary>
    /// Value is decoded with the old key before the pair is replaced, so the number stays the same.
    /// </summary>
    public void ApplyNewKey(int newKey) => this = new(newKey, Value);

    public static implicit operator SecuredInt(int value) => new(value);

    public static implicit operator int(SecuredInt value) => value.Value;

    public static SecuredInt operator +(SecuredInt a, SecuredInt b) => new(a.Value + b.Value);

    public static SecuredInt operator -(SecuredInt a, SecuredInt b) => new(a.Value - b.Value);

    public static SecuredInt operator *(SecuredInt a, SecuredInt b) => new(a.Value * b.Value);

    /// <summary>Division by zero gives 0; the one overflowing quotient wraps like the other operators.</summary>
    public static SecuredInt operator /(SecuredInt a, SecuredInt b) =>
        new(
            b.Value switch
            {
                0 => 0,
                -1 => -a.Value,
                var divisor => a.Value / divisor,
            }
        );

    public static SecuredInt operator ++(SecuredInt a) => new(a.Value + 1);

    public static SecuredInt operator --(SecuredInt a) => new(a.Value - 1);

    public static bool operator <(SecuredInt a, SecuredInt b) => a.Value < b.Value;

    public static bool operator <=(SecuredInt a, SecuredInt b) => a.Value <= b.Value;

    public static bool operator >(SecuredInt a, SecuredInt b) => a.Value > b.Value;

    public static bool operator >=(SecuredInt a, SecuredInt b) => a.Value >= b.Value;

    public static bool operator ==(SecuredInt a, SecuredInt b) => a.Value == b.Value;

    public static bool operator !=(SecuredInt a, SecuredInt b) => a.Value != b.Value;

    /// <summary>
    /// Hands back the chosen operand with its own key, unlike arithmetic, which masks anew.
    /// </summary>
    public static SecuredInt Max(SecuredInt a, SecuredInt b) => a > b ? a : b;

    public static SecuredInt Min(SecuredInt a, SecuredInt b) => a > b ? b : a;

    /// <summary>
    /// The lower bound is tested first, so with crossed bounds Clamp(5, 10, 3) gives 10.
    /// </summary>
    public static SecuredInt Clamp(SecuredInt value, SecuredInt min, SecuredInt max) =>
        value < min ? min
        : value > max ? max
        : value;

    public readonly string ToSerializedString() => string.Create(CultureInfo.InvariantCulture, $"{key}@{masked}");

    public readonly bool Equals(SecuredInt other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is SecuredInt other && Equals(other);

    /// <summary>
    /// Hashes the decoded number, because equal values may hold different keys.
    /// </summary>
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => ToString(null, null);

    public readonly string ToString(string? format) => ToString(format, null);

    public readonly string ToString(IFormatProvider? provider) => ToString(null, provider);

    public readonly string ToString(string? format, IFormatProvider? provider) =>
        Value.ToString(format, provider ?? CultureInfo.InvariantCulture);

    /// <summary>
    /// XOR undoes itself, so one method masks and unmasks: 3 ^ 5 = 6 and 6 ^ 5 = 3.
    /// </summary>
    static int Mask(int value, int key) => value ^ key;
}
