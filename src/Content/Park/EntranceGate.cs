/*
 * Builds the park's entrance from generated shapes and returns its Gate component. Arch merges the
 * paving, towers, rainbow, sun and hinge post into one still model, while the striped barrier is a
 * separate moving child, so that it can turn on its own. Most positions derive from the three
 * constants, so the towers, rainbow and hinge follow a change of width or height together.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The gateway and striped barrier through which visitors enter the park without a harbour.</summary>
public static class EntranceGate
{
    const float HalfWidth = 2.5f;
    const float TowerX = HalfWidth + 1;
    const float TowerHeight = 6;

    public static Gate Build()
    {
        // Visitors walk through towards +X. It stands at a slant on its round of paving, or the camera would see only its edge.
        var root = Models.Still("Gate", Arch).At(Island.Gate).Turned(0, -128, 0);
        // The hinge post in Arch stands at the same X and Z, 2.3 and 0.9. Move both together, or
        // the barrier leaves its post.
        var barrier = root.AddChild(Models.Moving("Gate barrier", Barrier).At(HalfWidth - 0.2f, 1.5f, 0.9f));
        return root.Add(new Gate { barrier = barrier, checkPoint = root.AddChild("Check point") });
    }

    static Shape Arch()
    {
        Color[] rainbow = [Palette.Violet, Palette.Teal, Palette.Sun, Palette.Coral];
        // The radii are 2.4, 3, 3.6 and 4.2, so the ends come down around the tower's centre at X
        // = 3.5, within the cloud.
        var bows = Repeat(rainbow.Length, i => Bow(HalfWidth - 0.1f + 0.6f * i).Paint(rainbow[i])).Glowing(0.35f);
        var cloud = (Ball(1.15f, 8) + Ball(0.8f, 7).Move(0.9f, -0.25f, 0.3f).Around(3)).Glowing(0.5f);
        var hinge = RoundedBox(0.7f, 1.9f, 0.7f, 0.18f).Paint(Palette.Sun).Move(HalfWidth - 0.2f, 0, 0.9f);
        // The wedges reach 0.4 less far, which leaves a teal rim, and lie slightly higher so that
        // the disc does not show through.
        var paving =
            Disc(4, 24).Paint(Palette.Teal).Lift(0.04f)
            + Cone(3.6f, 0.01f, 24).Wedges(12, Palette.Paving, Palette.Sun.Lighter(0.35f)).Lift(0.055f);
        return paving
            + (Tower() + cloud.Lift(TowerHeight)).Move(TowerX, 0, 0).MirrorX()
            + bows.Lift(TowerHeight)
            + SmilingSun().TurnX(-15).TurnY(-27).Move(0, TowerHeight + 4.6f, 0.8f)
            + hinge;
    }

    static Shape Tower() =>
        Taper(1.15f, 1, 0.9f, 10).Paint(Palette.Teal)
        + PaintedLathe(
                10,
                Paths.Sample(6, t => new Vector2(0.82f, 0.9f + (TowerHeight - 1.4f) * t)),
                (band, _) => band % 2 == 0 ? Palette.White : Palette.Coral
            )
            .Glossy()
            .Glowing(0.3f);

    /// <summary>Looks along +Z.</summary>
    static Shape SmilingSun() =>
        (
            Extrude(Outlines.Star(2.1f, 1.4f, 12), 0.3f).Paint(Palette.Orange)
            + Ellipsoid(1.35f, 1.35f, 0.6f, 14).Paint(Palette.Sun)
        ).Glowing(0.6f)
        + (
            Ball(0.17f, 6).Move(0.45f, 0.35f, 0.55f).MirrorX() + Bow(0.6f, 0.08f).TurnZ(180).Move(0, -0.05f, 0.58f)
        ).Paint(Palette.Ink);

    static Shape Bow(float radius, float thickness = 0.36f) =>
        Tube([.. Outlines.Arc(radius, 0, 180, 14).Select(point => new Vector3(point, 0))], thickness, 6);

    /// <summary>
    /// Runs from the origin to X = -4.2, which makes the origin the hinged end when the object
    /// turns.
    /// </summary>
    static Shape Barrier() =>
        Repeat(
            6,
            i =>
                Rod(new(-0.7f * i, 0, 0), new(-0.7f * (i + 1), 0, 0), 0.17f, 6, caps: true)
                    .Paint(i % 2 == 0 ? Palette.Coral : Palette.White)
        );
}
