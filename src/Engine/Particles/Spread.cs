namespace Tidemoor.Engine;

/// <summary>A value drawn anew for each particle: write <c>2</c> for a fixed one or <c>(1, 3)</c> for a range.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
