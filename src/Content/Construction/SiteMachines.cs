/*
 * Models cranes, diggers and lorries from simple solids. Machines that move are trees of scene
 * objects, in which each part sways or spins about its own origin and carries the parts held below
 * it, so every moving shape is modelled around its pivot. The rest are plain shapes for a caller
 * to merge into scenery. Joints are written twice, once in the shape and once where the next part
 * is hung, and the two places must agree.
 */
using static Tidemoor.Content.SiteProps;
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The machines at work on a building site.</summary>
static class SiteMachines
{
    /// <summary>
    /// Both the height of the mast and the pivot of the jib, so the two cannot come apart.
    /// </summary>
    const float CraneHeight = 25.5f;
    /// <summary>
    /// Distance from the mast to the hook. Crane hangs the load here, and Jib puts its trolley,
    /// rope and hook here too.
    /// </summary>
    const float Reach = 15;

    /// <summary>A tower crane that slews to and fro, its jib along +Z.</summary>
    /// <param name="load">Hangs below its own origin.</param>
    public static SceneObject Crane(SceneObject load) =>
        Models
            .Still("Crane mast", Mast)
            .Holding(
                Models
                    .Moving("Crane jib", Jib)
                    .At(0, CraneHeight, 0)
                    .Swaying(Vector3.UnitY, 20, seconds: 13)
                    .Holding(load.At(0, -2.8f, Reach).Swaying(Vector3.UnitX, 3, seconds: 4))
            );

    /// <summary>Two ropes from a hook down to a load that is three units long.</summary>
    public static Shape Sling() => Rod(Vector3.Zero, new(1.5f, -2, 0), 0.06f, 4).MirrorX().Paint(Rubber);

    /// <summary>A tracked digger that scoops towards +Z.</summary>
    public static SceneObject Excavator() =>
        Models
            .Still("Excavator tracks", Tracks)
            .Holding(
                Models
                    .Moving("Excavator", House)
                    .At(0, 1.5f, 0)
                    .Swaying(Vector3.UnitY, 24, seconds: 7)
                    .Holding(
                        Models
                            .Moving("Excavator boom", Boom)
                            .At(0.9f, 1, 1.2f)
                            .Swaying(Vector3.UnitX, 9, seconds: 3.5f)
                            .Holding(
                                Models
                                    .Moving("Excavator arm", Arm)
                                    .At(0, 3.9f, 4.6f)
                                    .Swaying(Vector3.UnitX, 24, seconds: 3.5f)
                            )
                    )
            );

    /// <summary>A lorry with a turning drum, facing +Z.</summary>
    public static SceneObject MixerLorry() =>
        Models
            .Still("Mixer lorry", () => Lorry(Palette.Blue) + Box(1.6f, 1.8f, 0.5f).Paint(Rubber).Move(0, 1.5f, -3))
            .Holding(
                new SceneObject("Drum bearing")
                    .At(0, 3, 1.1f)
                    .Turned(-78, 0, 0)
                    .Holding(Models.Moving("Mixer drum", Drum).With(new Rotator { speed = 1, rotary = Vector3.UnitY }))
            );

    /// <summary>
    /// The bed starts at 1.5, the top of the chassis (0.8 + 0.7). The heap is turned before it is
    /// stretched, so that the stretch runs along the bed and not across it.
    /// </summary>
    public static Shape TipperLorry() =>
        Lorry(Palette.Coral)
        + Rim(
                Outlines.RoundedRectangle(2.9f, 4.4f, 0.3f, 1),
                [new(0, 0), new(0.3f, 1.7f), new(0, 1.7f), new(-0.2f, 0.6f)]
            )
            .Paint(Palette.Sun)
            .Move(0, 1.5f, -1.1f)
        + Heap(1.45f, DugEarth).TurnY(50).Scale(1, 1.3f, 1.45f).Move(0, 2.7f, -1.1f);

    static Shape Mast()
    {
        const int bays = 10;
        // One unit is left at the bottom for the concrete foot: 24.5 / 10 = 2.45, and the last
        // brace ends at 1 + 10 * 2.45 = 25.5, the full height.
        const float bay = (CraneHeight - 1) / bays;
        // One corner post and one face of braces, which Around(4) completes without doubling a
        // post. The factor is -1 for even bays and 1 for odd ones, so each brace starts at the
        // side where the one below ended and they form a zigzag.
        var side =
            Box(0.32f, CraneHeight, 0.32f).Move(0.9f, 0, 0.9f)
            + Repeat(
                bays,
                i =>
                    Rod(new(-0.9f, 0, 0.9f), new(0.9f, bay, 0.9f), 0.12f, 4)
                        .Scale(i % 2 * 2 - 1, 1, 1)
                        .Lift(1 + i * bay)
            );
        return side.Around(4).Paint(Palette.Orange).Glowing(0.15f)
            + RoundedBox(4.2f, 1.2f, 4.2f, 0.3f).Paint(Concrete).Grounded();
    }

    static Shape Jib()
    {
        // The jib runs from 6.5 behind the mast to 3 beyond the hook, 24.5 in all, which makes
        // eleven bays of about 2.23.
        const float tail = -6.5f,
            tip = Reach + 3,
            bay = (tip - tail) / 11;
        var peak = new Vector3(0, 5.5f, 0);
        // Two rods of one bay, rising from the ends of the lower chord to meet at the upper chord
        // above the middle.
        var web =
            Rod(new(0.7f, 0.6f, 0), new(0, 2, bay / 2), 0.11f, 4)
            + Rod(new(0.7f, 0.6f, bay), new(0, 2, bay / 2), 0.11f, 4);
        // The lower chord and webs are mirrored to make the other side. The upper chord lies on
        // the mirror plane, so it is added afterwards and is not doubled; it runs from the first
        // meeting point of the webs to the last.
        var lattice =
            (
                Beam(new(0.7f, 0.6f, tail), new(0.7f, 0.6f, tip), 0.3f, 0.3f)
                + Repeat(11, i => web.Move(0, 0, tail + i * bay))
            ).MirrorX()
            + Beam(new(0, 2, tail + bay / 2), new(0, 2, tip - bay / 2), 0.3f, 0.3f)
            + Taper(1, 0.2f, peak.Y, 4);
        // Two stays from the peak, then the hoisting rope. That rope belongs to the jib, so it
        // slews with it but does not share the load's own sway.
        var cables =
            Rod(peak, new(0, 2, Reach - 3), 0.07f, 4)
            + Rod(peak, new(0, 2, tail + 1), 0.07f, 4)
            + Rod(new(0, 0.3f, Reach), new(0, -2.2f, Reach), 0.07f, 4);
        var cab = RoundedBox(2.5f, 2.4f, 2.8f, 0.45f).Paint(Palette.Coral) + Glazing(2.5f, 2.8f).Lift(1);
        // The cab hangs around the top of the mast, and three concrete slabs near the tail balance
        // the load.
        return lattice.Paint(Palette.Sun).Glowing(0.15f)
            + cables.Paint(Rubber)
            + cab.Move(0, -2, 0.7f)
            + RoundedBox(2.2f, 2.6f, 0.8f, 0.2f).Paint(Concrete).Row(3, new(0, 0, 0.88f)).Move(0, -1, tail + 1.2f)
            + RoundedBox(1.7f, 0.5f, 1.3f, 0.15f).Paint(Palette.Coral).Move(0, 0, Reach)
            + Ball(0.5f, 8).Paint(Palette.Coral).Glossy().Move(0, -2.4f, Reach)
            + Trimmings.Flag(Palette.Coral, 2).Move(peak);
    }

    /// <summary>Windows on all four sides of a cab.</summary>
    static Shape Glazing(float width, float depth) =>
        (Box(width + 0.06f, 1, depth - 0.9f) + Box(width - 0.8f, 1, depth + 0.06f)).Paint(Palette.Ice).Glowing(0.5f);

    static Shape Tracks()
    {
        // A corner radius of 0.69 on a height of 1.4 makes the ends nearly half round. The turn
        // lays the belt along Z.
        var belt = Extrude(Outlines.RoundedRectangle(5.4f, 1.4f, 0.69f), 1.1f).TurnY(90).Paint(Rubber);
        // Cylinders grow upwards from their base, so each is lowered by half its length before it
        // is laid down. This centres it on its axle; the boom's pins and the wheels do the same.
        var rollers = Cylinder(0.42f, 1.2f, 8).Lift(-0.6f).TurnZ(90).Row(4, new(0, 0, 1.3f)).Paint(Palette.Stone);
        // Lifting by 0.7, half the belt's height, sets it on the ground. The turntable reaches
        // 1.6, just above the house's origin at 1.5, so no gap shows.
        return (belt + rollers).Move(1.5f, 0.7f, 0).MirrorX() + Cylinder(1.3f, 1).Paint(Rubber).Lift(0.6f);
    }

    /// <summary>
    /// The cab ends at x = 0.3 and the boom, hung at 0.9 and 0.8 wide, begins at 0.5, so they clear
    /// each other.
    /// </summary>
    static Shape House() =>
        RoundedBox(3.8f, 1.6f, 4.4f, 0.45f).Paint(Palette.Orange).Glossy(0.5f).Move(0, 0, -0.5f)
        + (RoundedBox(2.2f, 2.3f, 2.4f, 0.4f).Paint(Palette.Sun) + Glazing(2.2f, 2.4f).Lift(0.85f)).Move(
            -0.8f,
            1.2f,
            0.45f
        )
        + Ball(0.28f, 6).Paint(Palette.Coral).Glowing().Move(-0.8f, 3.6f, 0.45f)
        + Cylinder(0.2f, 1.3f, 6).Paint(Rubber).Move(1, 1.5f, -1.8f);

    /// <summary>
    /// The origin is the foot pivot. The far pin at (0, 3.9, 4.6) is where Excavator hangs the arm,
    /// so move both together. The two beams overlap at the elbow, under the other pin.
    /// </summary>
    static Shape Boom() =>
        (
            Beam(Vector3.Zero, new(0, 3.5f, 1.9f), 0.8f, 0.95f)
            + Beam(new(0, 3.3f, 1.6f), new(0, 3.9f, 4.7f), 0.78f, 0.85f)
        ).Paint(Palette.Sun)
        + Rod(new(0, -0.3f, 0.7f), new(0, 3.2f, 2.9f), 0.16f)
        + Cylinder(0.55f, 1.05f, 8)
            .Lift(-0.52f)
            .TurnZ(90)
            .Paint(Palette.Orange)
            .AtEach(new(0, 3.35f, 1.75f), new(0, 3.9f, 4.6f));

    /// <summary>
    /// The beam reaches 0.6 above the origin, so the arm turns about a point within it and not
    /// about its end.
    /// </summary>
    static Shape Arm()
    {
        var scoop = Extrude(Outlines.Arc(1.15f, -90, 90, 6), 1.8f).TurnY(-90).Paint(Rubber);
        var teeth = Cone(0.2f, 0.55f, 4).TurnX(-90).Row(4, new(0.48f, 0, 0)).Lift(-1.05f).Paint(Concrete);
        // Bucket and teeth are tilted together while still at the origin, then moved to the end of
        // the beam; the other order would swing them away from it.
        return Beam(new(0, 0.6f, -0.1f), new(0, -3.7f, 0.8f), 0.6f, 0.65f).Paint(Palette.Sun)
            + (scoop + teeth).TurnX(25).Move(0, -4.4f, 0.3f);
    }

    /// <summary>
    /// Faces +Z and leaves its deck free behind the cab at a height of 1.5 for the drum's support
    /// or the tipper's bed. Three wheel positions are mirrored into six wheels.
    /// </summary>
    static Shape Lorry(Color color) =>
        RoundedBox(3, 0.7f, 7.2f, 0.2f).Paint(Rubber).Lift(0.8f)
        + (RoundedBox(3.2f, 3, 2.5f, 0.55f, 2).Paint(color).Glossy() + Glazing(3.2f, 2.5f).Lift(1.45f)).Move(
            0,
            1.1f,
            2.6f
        )
        + Ball(0.3f, 6).Paint(Palette.Sun).Glowing().Move(1, 1.8f, 3.75f).MirrorX()
        + Wheel(0.85f).AtEach(new(1.45f, 0, 2.4f), new(1.45f, 0, -0.7f), new(1.45f, 0, -2.5f)).MirrorX();

    /// <summary>A tyre that stands on the ground, its axle along X.</summary>
    public static Shape Wheel(float radius) =>
        (Cylinder(1, 0.7f, 12).Lift(-0.35f).Paint(Rubber) + Cylinder(0.52f, 0.8f, 8).Lift(-0.4f).Glowing(0.3f))
            .TurnZ(90)
            .Lift(1)
            .Scale(radius);

    /// <summary>
    /// Stands on its closed end with its axis along Y, the axis of the Rotator; the bearing's tilt
    /// then points the narrow mouth backwards. The alternating wedges make the turning easy to see.
    /// </summary>
    static Shape Drum() =>
        Lathe(12, new(0, 0), new(1.1f, 0), new(1.6f, 1.1f), new(1.6f, 2.2f), new(0.8f, 4.6f), new(0, 4.6f))
            .Wedges(6, Palette.White, Palette.Orange)
            .Glowing(0.15f);
}
