/*
 * Grows palms and bushes from a few proportions. Palm bends a trunk along a curved spine and sets
 * a crown of fronds on the spine's last point, so trunk and crown stay joined whatever the height
 * and lean.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>What grows on the island. Each plant stands on the origin.</summary>
public static class Plants
{
    /// <summary>A coconut palm of about 350 triangles that leans towards +X.</summary>
    public static Shape Palm(float height = 9, float lean = 1.5f)
    {
        // The lean grows with the square of the height share, so the trunk leaves the ground
        // upright and is only a quarter of the way over at half height.
        var spine = Paths.Sample(6, t => new Vector3(lean * t * t, height * t, 0));
        var trunk = Tube(
            spine,
            t => 0.3f + 0.3f * (1 - t) * (1 - t),
            sides: 6,
            caps: false,
            paint: (ring, _) => ring % 2 == 0 ? Palette.Wood : Palette.Wood.Lighter(0.18f)
        );
        var crown =
            Frond(4.3f, 2.3f, Palette.Leaves).Around(6)
            + Frond(3.3f, 1.2f, Palette.Leaves.Lighter(0.08f)).TurnX(-28).TurnY(30).Around(4)
            + Ball(0.38f, 5).Paint(Palette.DarkWood).Move(0, -0.35f, 0.45f).Around(3);
        // The crown is scaled before it is moved, which keeps its centre on the trunk's tip. Its
        // scale is 1 at a height of 9 and 0.825 at 5.5.
        return trunk.Grounded() + crown.Scale(0.55f + height * 0.05f).Move(spine[^1]);
    }

    /// <summary>A clump of round foliage.</summary>
    public static Shape Bush(float radius = 1.3f) =>
        (Dome(1, 1.3f, 8) + Dome(0.7f, 0.85f, 7).Move(0.85f, 0, -0.25f) + Dome(0.6f, 0.7f, 7).Move(-0.75f, 0, -0.4f))
            .Gradient(Palette.Leaves.Shade(0.15f), Palette.Grass)
            .Scale(radius);

    static Shape Frond(float length, float droop, Color color)
    {
        // The rib rises first and then bends down, to end at a quarter of the length less the
        // droop: 4.3 with a droop of 2.3 ends 1.225 below its root.
        var rib = Paths.Sample(
            5,
            t => new Vector3(0, length * 0.55f * t - (droop + length * 0.3f) * t * t, length * t)
        );
        // The half-width goes from 0.2 at the root through 0.9 midway to nothing at the tip.
        return Sweep(
                Paths.Frames(rib),
                [new(-1, -0.4f), new(0, 0), new(1, -0.4f)],
                t => new Vector2(0.2f * (1 - t) + 0.8f * MathF.Sin(t * MathF.PI)),
                closed: false
            )
            .Paint(p => Color.Lerp(color, Palette.Grass, p.Z / length));
    }
}
