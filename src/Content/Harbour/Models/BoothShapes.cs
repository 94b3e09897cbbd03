/*
 * Builds the booth's geometry for a grade, with Of as the way in. The two lower grades stand alone
 * round a counter, while the two upper ones start from Gatehouse, which carries a beam across the
 * walk, and differ in what they set on top. Counter and Board serve all four grades, and the
 * shared Half and Eaves keep walls, posts and roofs meeting. SignPlace tells where the board goes,
 * for this class and for callers.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>A ticket booth from market stall to domed hall. Visitors pass along its -X side, and its sign faces -Z.</summary>
static class BoothShapes
{
    /// <summary>
    /// Goes with the switch in Of, where grades 0 to 2 have their own arm and any other value gives
    /// the hall.
    /// </summary>
    public const int Grades = 4;

    /// <summary>What the cashier stands on.</summary>
    public const float Floor = 0.45f;

    /// <summary>
    /// Half the side of the square footprint. Counter draws its outline 3.4 wide and its lip adds
    /// 0.18 on either side, which makes 3.76.
    /// </summary>
    const float Half = 1.8f;
    const float Eaves = 5;

    /// <summary>From the booth's middle, the middle of the walk that the grander booths bridge.</summary>
    static float WalkX => -PierSite.Booth.X;

    /// <summary>
    /// Low on the counter's front for grades 0 and 1, at (0, 1, -1.85); above that, on the beam
    /// between booth and walk, at height 5.75. Board is moved to this same point, so anything else
    /// placed here stays with it.
    /// </summary>
    public static Vector3 SignPlace(int grade) =>
        grade < 2 ? new(0, 1, -Half - 0.05f) : new(WalkX / 2 - 0.1f, Eaves + 0.75f, -Half - 0.4f);

    public static Shape Of(int grade, Color color) =>
        grade switch
        {
            0 => Stall(color),
            1 => Kiosk(color),
            2 => Office(color),
            _ => Hall(color),
        };

    /// <summary>
    /// Pole and tent share the offset (0.7, 0.9) and must move together. The pole is one longer
    /// than the eaves, so it reaches up into the tent.
    /// </summary>
    static Shape Stall(Color color) =>
        Counter(Palette.Wood, Palette.Wood.Lighter(0.35f))
        + Board(0, color)
        + Cylinder(0.11f, Eaves + 1, 5).Move(0.7f, 0, 0.9f)
        + Trimmings.TentRoof(2.5f, 1.3f, color).Move(0.7f, Eaves, 0.9f);

    static Shape Kiosk(Color color) =>
        Counter(Palette.White, Palette.Sun)
        + Board(1, color)
        + Walls(color.Lighter(0.6f))
        + Posts(0.13f, Palette.White, -Half + 0.2f, Half - 0.2f)
        + HipRoof(2.3f, 2.3f, 2.1f, color).Lift(Eaves)
        + Trimmings.Flag(Palette.Sun, 2).Lift(Eaves + 1.9f)
        + Pot().Move(Half + 0.8f, 0, -Half + 0.4f);

    /// <summary>
    /// The hip roof rests on the beam, which is 1.3 high. The turret starts at 2.6 above the eaves,
    /// below the ridge at 3.5, so that its foot is buried in the tiles.
    /// </summary>
    static Shape Office(Color color) =>
        Gatehouse(2, color, Palette.Sun)
        + HipRoof(4.1f, 2.3f, 2, color).Move(WalkX / 2, Eaves + 1.3f, 0)
        + (Turret(0.8f, 1.3f) + HipRoof(1.05f, 1.05f, 1.2f, Palette.Sun).Lift(1.3f)).Move(WalkX / 2, Eaves + 2.6f, 0);

    static Shape Hall(Color color)
    {
        var dome =
            Turret(1.5f, 1.2f)
            + Dome(1.95f, 2.1f, 16).Wedges(16, Palette.Gold, Palette.Sun).Glossy().Lift(1.2f)
            + Extrude(Outlines.Star(0.85f, 0.42f), 0.3f, 0.08f).Paint(Palette.Sun).Glowing(0.5f).TurnY(25).Lift(4);
        var spire =
            Cylinder(0.62f, 1.2f, 8)
            + Cone(0.85f, 1.7f, 8).Lift(1.2f).Paint(color)
            + Trimmings.Flag(Palette.Sun, 1.6f).Scale(0.7f).Lift(2.7f);
        // One spire becomes four: it is moved to a corner and mirrored both ways while the group
        // is still centred on its own origin. Shifting the group to WalkX / 2 first would mirror
        // the spires about the booth instead.
        return Gatehouse(3, color, Palette.Gold)
            + (
                Box(7.4f, 0.2f, 3.6f).Paint(color.Lighter(0.35f))
                + dome
                + spire.Move(3.1f, 0, -1.2f).MirrorX().MirrorZ()
            ).Move(WalkX / 2, Eaves + 1.3f, 0)
            + Box(2.2f, 0.05f, 7).Move(WalkX, 0.03f, -1).Paint(Palette.Red);
    }

    /// <summary>
    /// The beam's position follows WalkX but its width of 7.7 is fixed, so moving the booth
    /// relative to the walk means resizing the beam and the roofs above it too.
    /// </summary>
    static Shape Gatehouse(int grade, Color color, Color trim) =>
        Counter(Palette.White, trim)
        + Box(2.6f, 0.6f, 0.1f).Move(0, 0.6f, -Half).Paint(color)
        + Walls(color.Lighter(0.6f))
        + Posts(0.24f, Palette.White, WalkX - Half + 0.1f, Half - 0.2f)
        + (RoundedBox(7.7f, 1.3f, 4.1f, 0.2f) + Box(7.9f, 0.2f, 4.3f).Lift(1.15f).Paint(trim)).Move(WalkX / 2, Eaves, 0)
        + Board(grade, color)
        + Pot().AtEach(new(Half + 0.8f, 0, -Half), new(WalkX - Half - 0.3f, 0, -Half - 1));

    static Shape Counter(Color body, Color top)
    {
        var plan = Outlines.RoundedRectangle(2 * Half - 0.2f, 2 * Half - 0.2f, 0.45f, 2);
        // Pairs of outward offset and height: up the outside, out to the lip, across the top, and
        // down the inside to the floor.
        Vector2[] profile =
        [
            new(0, 0),
            new(0, 1.45f),
            new(0.18f, 1.45f),
            new(0.18f, 1.65f),
            new(-0.4f, 1.65f),
            new(-0.4f, Floor),
        ];
        // Six profile points make five bands. Bands 0 and 4 are the outer and inner walls; the
        // three between form the lip and the counter top.
        return Rim(plan, profile, (band, _) => band is 0 or 4 ? body : top).Grounded()
            + Polygon(plan).Lift(Floor).Paint(Palette.DarkWood)
            + RoundedBox(0.55f, 0.5f, 0.75f, 0.12f).Move(-Half + 0.25f, 1.65f, 0.7f).Paint(Palette.Blue);
    }

    /// <summary>
    /// Only the back and the rear part of the +X side are closed. The -X side stays open to the
    /// visitors and the -Z side to the sign.
    /// </summary>
    static Shape Walls(Color color) =>
        (
            Box(2 * Half - 0.3f, Eaves, 0.2f).Move(0, 0, Half - 0.25f)
            + Box(0.2f, Eaves, Half).Move(Half - 0.25f, 0, Half / 2 - 0.2f)
        ).Paint(color) + Hulls.LifeRing(0.5f).TurnY(90).Move(0.7f, 2.7f, Half - 0.45f);

    /// <summary>
    /// Places the two back posts, and the mirroring adds the front pair. The second, wider cylinder
    /// is a foot 0.5 high.
    /// </summary>
    static Shape Posts(float radius, Color color, float left, float right) =>
        (Cylinder(radius, Eaves, 7) + Cylinder(1.5f * radius, 0.5f, 7))
            .Paint(color)
            .AtEach(new(left, 0, Half - 0.2f), new(right, 0, Half - 0.2f))
            .MirrorZ();

    /// <summary>
    /// The split at grade 2 has to match the one in SignPlace, or a wide board would land on the
    /// small counter.
    /// </summary>
    static Shape Board(int grade, Color color) =>
        Extrude(Outlines.RoundedRectangle(grade < 2 ? 3.5f : 6, 1.1f, 0.3f, 2), 0.24f)
            .Paint(color.Shade(0.12f))
            .Move(SignPlace(grade));

    /// <summary>Tiles in courses of two shades.</summary>
    static Shape HipRoof(float halfWidth, float halfDepth, float height, Color color) =>
        Rim(
            Outlines.Rectangle(2 * halfWidth, 2 * halfDepth),
            [
                new(-0.3f, 0),
                new(0, 0),
                .. Paths.Sample(4, up => new Vector2(-0.995f * halfDepth * up, 0.2f + height * MathF.Pow(up, 1.25f))),
            ],
            (course, _) => course < 2 ? Palette.White : color.Lighter(0.16f * (course % 2))
        );

    static Shape Turret(float half, float height) =>
        Cylinder(1.15f * half, height, 8)
        + Box(0.45f * half, 0.55f * height, 0.1f).Move(0, 0.3f * height, 1.12f * half).Paint(Hulls.Glass).Around(8);

    static Shape Pot() => Taper(0.4f, 0.55f, 0.7f, 7).Paint(Palette.Orange.Shade(0.1f)) + Plants.Bush(0.65f).Lift(0.6f);
}
