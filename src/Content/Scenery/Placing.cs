namespace Tidemoor.Content;

/// <summary>Stands props on the ground plan.</summary>
static class Placing
{
    /// <summary>The turn that shows the camera the front of a prop that faces -Z.</summary>
    public const float ToCamera = 25;

    // Multiples of these two steps, less their whole parts, cover a square evenly and never line up.
    public const float StepX = 0.7548777f;
    public const float StepZ = 0.5698403f;

    public static Shape Put(this Shape prop, float x, float z, float turn = 0, float scale = 1) =>
        prop.Scale(scale).TurnY(turn).Move(x, 0, z);

    /// <summary>A copy at each spot, each at a turn and size of its own, as things that grow are.</summary>
    public static Shape Dot(this Shape prop, params (float X, float Z)[] spots) =>
        Shape.Merge(spots.Select(at => prop.Put(at.X, at.Z, 360 * Luck(at.X, at.Z), 0.85f + 0.3f * Luck(at.Z, at.X))));

    /// <summary>Props in turn over an area, evenly but never in rows.</summary>
    public static Shape Scatter(Rect area, int count, int seed, params Shape[] props) =>
        Shapes.Repeat(
            count,
            i =>
            {
                var n = i + 1 + 17 * Math.Abs(seed);
                return props[i % props.Length]
                    .Dot((area.X + area.Width * (n * StepX % 1), area.Y + area.Height * (n * StepZ % 1)));
            }
        );

    /// <summary>The item at any index, counting round and round in either direction.</summary>
    public static T Cycle<T>(this T[] items, int index) => items[(index % items.Length + items.Length) % items.Length];

    /// <summary>A number from 0 to 1 that is always the same for one place.</summary>
    static float Luck(float a, float b) => MathF.Abs(MathF.Sin(a * 12.99f + b * 78.23f) * 437.58f) % 1;
}
