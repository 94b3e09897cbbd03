/*
 * Turns walking lines into stairs and railings. The stairs level their frames first, so that
 * treads and side boards stay upright on the slope, and then pass those frames on for the
 * railings. Railings take a line at floor level and raise the handrail themselves, which lets
 * decks and paths use them too.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>Stairs and railings.</summary>
static class Stairways
{
    const float HalfWidth = 1.25f;
    const float RailHeight = 1.35f;

    public static Shape Stairs(Site site)
    {
        var (line, theme) = (site.Layout.Stairs[..^1], site.Theme);
        var frames = Paths.Frames(line).Select(f => Frame.Looking(f.Position, f.Forward with { Y = 0 })).ToArray();

        // Each piece of the line is one tread, half way between the heights of its ends.
        var rows = new List<Vector3[]> { Across(frames[0], 0) };
        for (var i = 1; i < frames.Length; i++)
        {
            var height = (line[i - 1].Y + line[i].Y) / 2 - 0.02f;
            rows.AddRange([Across(frames[i - 1], height), Across(frames[i], height)]);
        }
        var treads = Surface
            .Grid([.. rows], paint: (row, _) => row % 2 == 0 ? theme.Floor.Shade(0.22f) : theme.Floor)
            .Faceted();

        // A single U-shaped section: both side boards and the plate under the treads that joins
        // them.
        Vector2[] stringers =
        [
            new(HalfWidth - 0.1f, -0.4f),
            new(HalfWidth - 0.1f, 0.3f),
            new(HalfWidth + 0.15f, 0.3f),
            new(HalfWidth + 0.15f, -0.6f),
            new(-HalfWidth - 0.15f, -0.6f),
            new(-HalfWidth - 0.15f, 0.3f),
            new(-HalfWidth + 0.1f, 0.3f),
            new(-HalfWidth + 0.1f, -0.4f),
        ];
        return treads + Sweep(frames, stringers).Paint(theme.Main) + RailsBeside(frames, theme);

        static Vector3[] Across(Frame frame, float y) =>
            [frame.Point(-HalfWidth, 0) with { Y = y }, frame.Point(HalfWidth, 0) with { Y = y }];
    }

    /// <summary>A railing on each side of a walkway.</summary>
    public static Shape RailsBeside(Frame[] frames, Theme theme) =>
        Railing([.. frames.Select(f => f.Point(-HalfWidth, 0))], theme)
        + Railing([.. frames.Select(f => f.Point(HalfWidth, 0))], theme);

    /// <summary>
    /// Posts are spaced afresh along the line, about 1.5 apart, whatever the spacing of its points.
    /// </summary>
    public static Shape Railing(Vector3[] line, Theme theme) =>
        Tube(line, 0.13f, 4).Paint(theme.Accent).Lift(RailHeight)
        + Rod(Vector3.Zero, new(0, RailHeight, 0), 0.09f, 4).AtEach(Paths.Resample(line, 1.5f));
}
