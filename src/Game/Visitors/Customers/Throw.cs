namespace Tidemoor.Visitors;

/// <summary>The flight of something tossed into a pool: it eases out sideways and lands exactly on time.</summary>
public readonly record struct Throw(Vector3 Start, Vector3 End, float Seconds, float Lift)
{
    /// <summary>A throw that lands within one unit of <paramref name="aim"/>, so that no two look alike.</summary>
    public static Throw Near(Vector3 start, Vector3 aim, float seconds, float lift) =>
        new(start, aim + new Vector3(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f)), seconds, lift);

    public Vector3 At(float time)
    {
        var gravity = 2 * (End.Y - Start.Y - Seconds * Lift) / (Seconds * Seconds);
        var left = time / Seconds - 1;
        return Vector3.Lerp(Start, End, left * left * left + 1) with
        {
            Y = Start.Y + Lift * time + gravity * time * time / 2,
        };
    }
}
