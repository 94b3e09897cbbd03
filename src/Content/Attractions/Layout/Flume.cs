namespace Tidemoor.Content;

/// <summary>
/// One lane of a slide. Its trough, supports, water and riders all follow <see cref="Frames"/>; its riders wait their
/// turn along <see cref="Lane"/>.
/// </summary>
public sealed record Flume(Frame[] Frames, Vector3[] Lane)
{
    public const float Width = 3;

    /// <summary>How far the underside lies below the riders' line.</summary>
    public const float Depth = 0.65f;

    const float EndHeight = Basin.RimHeight + Depth + 0.25f;

    /// <summary>How far riders fly from the end of a flume to the splash.</summary>
    const float Flight = 4.8f;

    const float Spacing = 0.9f;
    const float MaxBank = 0.3f;

    // In marks of a traced route.
    const int OnDeck = 4;
    const int LeadIn = 9;
    const int RunOut = 8;

    public static IEnumerable<Flume> Lay(Route route, Deck deck)
    {
        var all = route.TraceTo(Basin.Center);
        var mouth = all.FindIndex(mark => !deck.Contains(mark.Point)) - OnDeck;
        var marks = all[mouth..^(int)(Flight / Route.Step)];

        var heights = Descent.Heights(marks, deck.Height + Depth - 0.1f, EndHeight, Steepness);
        Descent.Soften(heights, 14);
        for (var lane = 0; lane < route.Lanes; lane++)
        {
            var aside = (lane - (route.Lanes - 1) / 2f) * Width;
            var line = marks.Select((mark, i) => Beside(mark, aside).AtHeight(heights[i])).ToArray();
            var waiting = all[..(mouth - 2)].Select(mark => Beside(mark, aside).AtHeight(deck.Height)).ToArray();
            yield return new(Banked(Paths.Resample(line, Spacing), route.Lanes == 1), Paths.Resample(waiting, 1));
        }

        float Steepness(int mark) =>
            mark < LeadIn || mark > marks.Count - RunOut ? 0.04f
            : route.Wavelength > 0
                ? 1 - 0.92f * MathF.Cos((mark - LeadIn) * MathF.Tau / (route.Wavelength / Route.Step))
            : 1;
    }

    /// <summary>The line the water takes from the flume's end into the pool.</summary>
    public Vector3[] Spill() =>
        Paths.Sample(4, t => Frames[^1].Point(0, 0, 1.5f * t) - Vector3.UnitY * (EndHeight - Basin.WaterLevel) * t * t);

    static Vector2 Beside(Route.Mark mark, float aside) => mark.Point + Paths.Heading(mark.Heading + 90).XZ() * aside;

    /// <summary>Leans into the bends. Lanes that share their rims stay level.</summary>
    static Frame[] Banked(Vector3[] line, bool lean)
    {
        var frames = Paths.Frames(line);
        var banks = new float[frames.Length];
        for (var i = 4; lean && i < frames.Length - 3; i++)
        {
            var turn = Vector3.Dot(frames[i + 1].Forward - frames[i - 1].Forward, frames[i].Right);
            banks[i] = Math.Clamp(turn * 0.7f, -MaxBank, MaxBank);
        }
        Descent.Soften(banks, 3);
        return [.. frames.Select((f, i) => Frame.Looking(f.Position, f.Forward, f.Up + f.Right * banks[i]))];
    }
}
