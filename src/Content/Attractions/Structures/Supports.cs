/*
 * Walks each flume and the stairway from its low end upwards and props it at intervals. Where the
 * way winds round a spiral, a bracket reaches to the spiral's centre, and elsewhere a post goes
 * down to the ground if the site has room. Brackets end on the axis where the masts stand, so each
 * spiral in the layout needs its mast built as well.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>Holds flumes and stairways up: masts with brackets inside spirals, posts wherever else there is room.</summary>
static class Supports
{
    /// <summary>
    /// The fewest frames between two supports of one way.
    /// </summary>
    const int Span = 7;
    const float Underside = 0.55f;

    /// <param name="core">Makes what stands inside a spiral, from the room there and the height of the way's top.</param>
    public static Shape Masts(Site site, Route.Bend[] spirals, Func<float, float, Shape> core) =>
        Shape.Merge(
            spirals.Select(spiral =>
            {
                var around = Ways(site).SelectMany(way => way).Where(frame => Winds(frame, spiral)).ToArray();
                // The room is measured to the nearest edge of the way, not its middle. At least
                // one frame must wind round the spiral, since Min throws on an empty array.
                var room = around.Min(frame => Vector2.Distance(frame.Position.XZ(), spiral.Center)) - Flume.Width / 2;
                var shape = core(room, around.Max(frame => frame.Position.Y));
                return site.Stand(shape, spiral.Center.X, spiral.Center.Y, room);
            })
        );

    public static Shape FlagMast(Theme theme, float height) =>
        (
            Taper(1.1f, 0.8f, 0.7f, 8).Paint(theme.Main) + Taper(0.6f, 0.45f, height + 1.5f, 8).Paint(theme.Structure)
        ).Grounded()
        + Ball(0.7f, 8).Paint(theme.Accent).Glossy().Lift(height + 1.7f)
        + Trimmings.Flag(theme.Main).Lift(height + 2);

    public static Shape Posts(Site site)
    {
        Route.Bend[] spirals = [.. site.Layout.FlumeSpirals, .. site.Layout.StairSpirals];
        var all = Shape.Empty;
        var ways = Ways(site).ToArray();
        // Ways puts the stairway last. The array is compared by reference below, so the ways must
        // be gathered once and reused.
        var stairs = ways[^1];
        foreach (var way in ways)
        {
            // Starting last a full span past the end lets the first frame tried take a support. A
            // refused frame leaves last alone, so the next one up is tried at once: after a
            // support at 37, frame 30 is tried, then 29.
            for (int i = way.Length - 3, last = way.Length + Span; i > 3; i--)
            {
                if (last - i < Span || way[i].Position.Y < 1.5f)
                    continue;
                var spiral = Array.FindIndex(spirals, candidate => Winds(way[i], candidate));
                var support = spiral >= 0 ? Bracket(way[i], spirals[spiral].Center) : Post(site, way[i]);
                if (support is null)
                    continue;
                if (way != stairs)
                    support += Cradle(way[i]);
                all += support.Paint(site.Theme.Structure).Grounded(2).Glowing(0.3f);
                last = i;
            }
        }
        return all;
    }

    /// <summary>Flumes and the stairway alike, from the top down.</summary>
    static IEnumerable<Frame[]> Ways(Site site) =>
        site
            .Layout.Flumes.Select(flume => flume.Frames)
            .Append(Paths.Frames([.. Enumerable.Reverse(site.Layout.Stairs)]));

    /// <summary>
    /// True when the frame lies at the spiral's radius and heads along the circle, within about 3.4
    /// degrees. The second test rules out straight stretches that merely pass at that distance. The
    /// radius may be negative, hence Abs.
    /// </summary>
    static bool Winds(Frame frame, Route.Bend spiral)
    {
        var outwards = frame.Position.XZ() - spiral.Center;
        return MathF.Abs(outwards.Length() - MathF.Abs(spiral.Radius)) < Flume.Width / 2 + 0.1f
            && MathF.Abs(Vector2.Dot(Vector2.Normalize(outwards), Vector2.Normalize(frame.Forward.XZ()))) < 0.06f;
    }

    static Shape Bracket(Frame frame, Vector2 mast)
    {
        var under = frame.Point(0, -Underside - 0.15f);
        return Rod(under, mast.AtHeight(under.Y - 0.7f), 0.24f, 5, caps: true);
    }

    static Shape? Post(Site site, Frame frame)
    {
        var under = frame.Point(0, -Underside);
        var foot = under.XZ();

        // The way itself slopes past the head of its own post, so only what is well below can be in the way.
        var slope = MathF.Abs(frame.Forward.Y) / frame.Forward.XZ().Length();
        // With the head at 6 and a slope of 0.5, only the space up to 3.8 must be clear. Room is
        // claimed after this test, so a refused post claims nothing.
        if (site.Deck.Contains(foot) || !site.IsClear(foot, 0.2f, 0, under.Y - 1 - 2.4f * slope))
            return null;
        site.Claim(foot, 0.7f);
        var post = Lathe(6, new(0.75f, 0), new(0.36f, 0.45f), new(0.3f, under.Y));
        return post.Move(foot.AtHeight(0));
    }

    /// <summary>
    /// Its lowest bar runs at -0.66 with a radius of 0.18, so the heads of posts and brackets end
    /// inside it.
    /// </summary>
    static Shape Cradle(Frame frame) =>
        Tube([new(-1.42f, -0.1f, 0), new(-0.8f, -0.66f, 0), new(0.8f, -0.66f, 0), new(1.42f, -0.1f, 0)], 0.18f, 4)
            .At(frame);
}
