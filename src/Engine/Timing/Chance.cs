namespace Tidemoor.Engine;

/// <summary>The game's one source of chance, so that a seed repeats a run. Main thread only.</summary>
public static class Chance
{
    const int Steps = 1 << 24;

    static Random random = new(0);

    static Chance() => Statics.OnReset(() => Seed(0));

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    /// <summary>The upper end excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
