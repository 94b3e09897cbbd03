using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The plot's ground: its lawn, the way in, and what is strewn about.</summary>
static class Grounds
{
    static readonly Vector2[] LawnOutline = Outlines.Rounded(
        2,
        new(-20, -11.5f),
        new(-16, -11.5f),
        new(-7.5f, -11.5f),
        new(-7.5f, -17),
        new(12, -17),
        new(20, -17),
        new(20, -8),
        new(20, 16),
        new(20, 24),
        new(12, 24),
        new(-12, 24),
        new(-20, 24),
        new(-20, 16),
        new(-20, -6)
    );

    /// <summary>Where palms look best, most wanted first: along the back and the sides, where they hide no rider.</summary>
    static readonly Vector2[] TallSpots =
    [
        new(-12, 21.5f),
        new(17.5f, 21),
        new(-17.5f, 17.5f),
        new(18.3f, 13),
        new(11, 22),
        new(18.5f, 4),
        new(4, 22),
    ];

    public static Shape Lawn(Site site)
    {
        var lawn = Polygon(LawnOutline).Paint(site.Theme.Ground).Lift(0.02f);
        var kerb = Rim(LawnOutline, [new(0.3f, 0), new(0.15f, 0.03f), new(-0.15f, 0.03f), new(-0.3f, 0)]);
        // White on grass would read as the line of a pitch.
        return lawn + kerb.Paint(Palette.Sand);
    }

    /// <summary>The gateway with the mascot on top, and the railed path from it to the stairs.</summary>
    public static Shape Entrance(Site site, Shape emblem)
    {
        var theme = site.Theme;
        var frames = Paths.Frames(site.Layout.Approach);
        var path = Sweep(frames, [new(-1.5f, 0.04f), new(1.5f, 0.04f)], closed: false).Paint(Palette.Paving);
        var pillar =
            PaintedLathe(
                8,
                Paths.Sample(6, t => new Vector2(0.36f, 4.6f * t)),
                (band, _) => band % 2 == 0 ? theme.Main : Palette.White
            ) + Cylinder(0.55f, 0.5f, 8).Paint(theme.Accent);
        var gateway = pillar.Move(1.9f, 0, 0).MirrorX().TurnY(Signs.Turn) + emblem.Move(0.1f, 5.85f, 0.25f);
        return path
            + Stairways.RailsBeside(frames, theme)
            + site.Stand(gateway, Plot.Entrance.X, Plot.Entrance.Z + 1, 2.4f);
    }

    /// <summary>Tall props round the edge of the plot, wherever this stage leaves room.</summary>
    public static Shape Grove(Site site, Func<int, Shape> tree, float height) =>
        Repeat(TallSpots.Length, i => site.Fit(tree(i), TallSpots[i].X, TallSpots[i].Y, 1.6f, height));

    public static Shape Palms(Site site) => Grove(site, i => Plants.Palm(7.5f + i * 7 % 4).TurnY(i * 140), 11);

    /// <summary>Parasols, loungers and toys by the pool.</summary>
    public static Shape Poolside(Site site)
    {
        var theme = site.Theme;
        var rings = Repeat(3, i => BeachProps.Ring(theme.Flume(i)).TurnY(i * 50).Move(i % 2 * 0.15f, i * 0.55f, 0));
        return site.Fit(Sunbeds(1).TurnY(20), -6.5f, 0.5f, 2, 4.5f)
            + site.Fit(Sunbeds(4).TurnY(10), 16.5f, 4, 2, 4.5f)
            + site.Fit(rings, -18, -7, 1.1f, 2)
            + site.Fit(Bathers.OnLounger(2, theme.Main).TurnY(30), -5.2f, -13.8f, 1, 2)
            + site.Fit(BeachProps.Lounger(theme.Accent).TurnY(30), -3, -15, 1, 2)
            + site.Fit(BeachProps.BeachBall(), -0.6f, -15.8f, 0.6f, 2);

        Shape Sunbeds(int who) =>
            BeachProps.Parasol(theme.Main, 2.1f)
            + Bathers.OnLounger(who, theme.Accent).Move(1.1f, 0, -0.4f)
            + BeachProps.Lounger(theme.Accent).Move(-1.1f, 0, -0.4f);
    }

    /// <summary>Low props over whatever lawn is left, evenly but never in rows.</summary>
    public static Shape Strew(Site site, int tries, params Shape[] props) =>
        Repeat(
            tries,
            i =>
            {
                var x = float.Lerp(Plot.Min.X + 2, Plot.Max.X - 2, i * Placing.StepX % 1);
                var z = float.Lerp(Plot.Entrance.Z + 2, Plot.Max.Z - 2, (0.3f + i * Placing.StepZ) % 1);
                return site.Fit(props[i % props.Length].TurnY(Plot.FacingCamera - 60 + i * 77 % 120), x, z, 1.3f, 2.2f);
            }
        );
}
