/*
 * Builds the pool from a wall profile run round the basin's outline, then adds steps, paving and
 * foam. The outline is relative to the basin's centre and is moved there, while the steps,
 * footpath and foam take their places from the basin's exit, its way home and the flumes, already
 * in the plot's space.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The splash pool.</summary>
static class Pools
{
    /// <summary>
    /// This name hides the imported Rim method inside the class, which is why Build calls it
    /// through Shapes.
    /// </summary>
    const float Rim = Basin.RimHeight;
    const float Width = Basin.RimWidth;

    public static Shape Build(Site site)
    {
        var (outline, theme) = (site.Basin.Outline, site.Theme);
        // X is the distance outwards from the outline, so the profile climbs the outer face,
        // crosses the top and goes down the inner face at 0. The colours below depend on this
        // order: edge 0 is outside, edge 6 is inside.
        Vector2[] wall =
        [
            new(Width - 0.1f, 0),
            new(Width - 0.1f, Rim - 0.45f),
            new(Width + 0.08f, Rim - 0.42f),
            new(Width + 0.05f, Rim - 0.12f),
            new(Width - 0.15f, Rim),
            new(0.12f, Rim),
            new(0, Rim - 0.12f),
            new(0, 0.1f),
        ];
        var basin = Shapes.Rim(
            outline,
            wall,
            (edge, side) =>
                edge == 0 ? theme.Main.Lighter(side % 2 * 0.18f)
                : edge == 6 ? Palette.Pool
                : side / 2 % 3 == 0 ? theme.Accent
                : Palette.White
        );
        var floor = Polygon(outline).Paint(Palette.Pool).Lift(0.1f);
        var apron = Polygon(Outlines.Grow(outline, Width + 1.4f)).Paint(Palette.Paving).Lift(0.035f);
        return (basin.Grounded(0.8f) + floor + apron).Move(Basin.Center.AtHeight(0))
            + Steps(theme).At(site.Basin.Exit)
            + Footpath(site.Basin.WayHome[^2], Plot.Exit);
    }

    /// <summary>The foam where each flume spills in.</summary>
    public static Shape Froth(Site site) => Shape.Merge(site.Layout.Flumes.Select(Froth));

    static Shape Steps(Theme theme)
    {
        // Heights fall outwards to 3/4, 2/4 and 1/4 of the rim. Treads are 1.4 deep but only 0.7
        // apart, so each runs under the higher one.
        var treads = Repeat(3, i => RoundedBox(3, Rim * (3 - i) / 4, 1.4f, 0.12f).Move(0, 0, Width + 0.1f + 0.7f * i));
        var rail = Paths.Smooth(
            3,
            new(1.3f, 0.6f, -0.5f),
            new(1.3f, 2.5f, 0),
            new(1.3f, 2.3f, 1.2f),
            new(1.3f, 1.4f, 2.6f),
            new(1.3f, 0.3f, 2.8f)
        );
        return treads.Paint(theme.Floor).Grounded(0.6f) + Tube(rail, 0.12f, 5).Paint(theme.Accent).MirrorX();
    }

    /// <summary>
    /// Lies at 0.04, just above the apron's 0.035, so that it shows where they overlap.
    /// </summary>
    static Shape Footpath(Vector3 steps, Vector3 promenade) =>
        Polygon(Outlines.RoundedRectangle(4.6f, 6, 1.2f))
            .Paint(Palette.Paving)
            .At(Frame.Looking(steps with { Y = 0.04f }, promenade - steps));

    /// <summary>
    /// The offset bends the row into a bow: the middle dome is 0.25 ahead and the outer two 0.15
    /// behind.
    /// </summary>
    static Shape Froth(Flume flume) =>
        Repeat(5, i => Dome(0.42f + i % 2 * 0.16f, 0.4f, 6).Move((i - 2) * 0.5f, 0, 0.25f - 0.1f * (i - 2) * (i - 2)))
            .Paint(Palette.Foam)
            .Glowing(0.6f)
            .At(Frame.Looking(flume.Spill()[^1], flume.Frames[^1].Forward with { Y = 0 }));
}
