namespace Tidemoor.Desktop;

/// <summary>Mixes numbers into a hash that tells apart, all but certainly, any two sets of them.</summary>
static class Hashing
{
    public const ulong Start = 14695981039346656037;
    const ulong Prime = 1099511628211;

    // Each value is spread over all the bits first, so that nearby numbers do not cancel out.
    const ulong Spread = 0x9E3779B97F4A7C15;

    public static ulong Mix(ulong hash, int id, ulong look) => (((hash ^ ((uint)id * Spread)) * Prime) ^ look) * Prime;

    public static ulong Mix(ulong hash, int a, int b, int c, int d)
    {
        hash = (hash ^ ((uint)a * Spread)) * Prime;
        hash = (hash ^ ((uint)b * Spread)) * Prime;
        hash = (hash ^ ((uint)c * Spread)) * Prime;
        return (hash ^ ((uint)d * Spread)) * Prime;
    }

    public static ulong Mix(ulong hash, int value) => (hash ^ ((uint)value * Spread)) * Prime;

    public static ulong Mix(ulong hash, Vector4 v) => Mix(hash, Bits(v.X), Bits(v.Y), Bits(v.Z), Bits(v.W));

    public static ulong Mix(ulong hash, in Matrix4x4 m)
    {
        hash = Mix(hash, Bits(m.M11), Bits(m.M12), Bits(m.M13), Bits(m.M14));
        hash = Mix(hash, Bits(m.M21), Bits(m.M22), Bits(m.M23), Bits(m.M24));
        hash = Mix(hash, Bits(m.M31), Bits(m.M32), Bits(m.M33), Bits(m.M34));
        return Mix(hash, Bits(m.M41), Bits(m.M42), Bits(m.M43), Bits(m.M44));
    }

    static int Bits(float value) => BitConverter.SingleToInt32Bits(value);
}
