/*
 * Composes a scene for each step of the work on an attraction. The first four go through Stage,
 * which sets the yard and the sign's lettering around that step's own works; Finished leaves the
 * yard out and puts a ribbon and balloons before a copy of the attraction. What stands still is
 * merged into one shape per step, while machines are added as children because they move. The
 * steps share the positions below, so that things stay in place from one to the next.
 */
using static Tidemoor.Content.SiteMachines;
using static Tidemoor.Content.SiteProps;
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>A building site from staked-out ground to the finished attraction behind its ribbon.</summary>
static class SiteStages
{
    /// <summary>
    /// Turns the jib from +Z to nearly -X, which carries it from the crane's corner across the
    /// site.
    /// </summary>
    const float CraneHeading = 262;

    /// <summary>Where the logo stands on the hut's sign.</summary>
    public static readonly Vector3 LogoOnHut = new(-15.2f, 9, -11.3f);
    /// <summary>
    /// The bow takes its x and y from here and hangs 0.8 behind, so moving the logo moves the knot
    /// but not the posts.
    /// </summary>
    public static readonly Vector3 LogoOnBow = new(-3, 4.6f, -19.4f);

    /// <summary>
    /// Moves the cabin, its sign and the lettering. LogoOnHut is written out separately and must be
    /// moved with it.
    /// </summary>
    static readonly Vector3 Hut = new(-15.5f, 0, -12);
    /// <summary>
    /// Centre of the pegs, the foundations, the steel frame and its scaffolding, which must all
    /// line up.
    /// </summary>
    static readonly Vector3 Tower = new(-2, 0, 13.3f);
    static readonly Vector3 Pool = Basin.Center.AtHeight(0);

    /// <summary>Before the work begins: the ground pegged out, and the first deliveries.</summary>
    public static SceneObject StakedOut(AttractionDesign design) =>
        Stage(
                design,
                "staked out",
                () =>
                    Pegs(Outlines.Rectangle(11, 10)).Move(Tower)
                    + Heap(4.2f, Palette.Sand).Move(-14, 0, 15)
                    + Heap(3, Palette.Stone).TurnY(60).Move(-14.5f, 0, 6)
                    + Pipes(design.Theme.Flumes).TurnY(70).Move(-15, 0, -2)
                    + TipperLorry().TurnY(160).Move(15, 0, -3)
                    + Timber().TurnY(80).Move(6, 0, -13)
                    + Bricks().AtEach(new(11, 0, -13.5f), new(7, 0, 20))
            )
            .Holding(Excavator().At(13, 0, 15).Turned(0, 255, 0));

    /// <summary>
    /// The girder's top is at -1.9 and the sling's ropes end at -2, so they reach just into it.
    /// </summary>
    public static SceneObject Digging(AttractionDesign design) =>
        Stage(
                design,
                "digging",
                () =>
                    Pit(design.Basin(0).Outline).Move(Pool)
                    + Foundations()
                    + Heap(4.2f, DugEarth).Move(-14, 0, 15)
                    + Heap(3.2f, DugEarth).TurnY(-30).Move(6.5f, 0, 6)
                    + Pipes(design.Theme.Flumes).TurnY(70).Move(-15, 0, -2)
                    + TipperLorry().TurnY(250).Move(14, 0, 7)
            )
            .Holding(
                Excavator().At(11, 0.1f, -7).Turned(0, 275, 0),
                MixerLorry().At(-12.5f, 0, 6.5f).Turned(0, 240, 0),
                Hoisting("Girder", () => Sling() + Box(7, 0.7f, 0.7f).Paint(Palette.Red).Lift(-2.6f))
            )
            .Staffed();

    /// <summary>
    /// The second scaffold is turned after it has been moved out by 5.6, which carries it round to
    /// a neighbouring side of the frame. The turn comes before the move to Tower, so it is about
    /// the frame's centre.
    /// </summary>
    public static SceneObject Framing(AttractionDesign design) =>
        Stage(
                design,
                "framing",
                () =>
                    design.BarePool()
                    + DryFloor(design)
                    + Foundations()
                    + (
                        SteelFrame() + Scaffold(3, 2).Move(0, 0, -5.6f) + Scaffold(3, 3).Move(0, 0, -5.6f).TurnY(90)
                    ).Move(Tower)
                    + Heap(3.6f, Palette.Sand).Move(-15, 0, 17)
                    + Pipes(design.Theme.Flumes).TurnY(70).Move(-15, 0, -2)
                    + Pipes(design.Theme.Flumes).TurnY(-20).Move(9, 0, 13)
                    + Timber().TurnY(70).Move(-14.5f, 0, 7)
            )
            .Holding(
                MixerLorry().At(13, 0, 5.5f).Turned(0, 75, 0),
                Hoisting($"{design.Name} pipe", () => Sling() + Pipe(design.Theme.Flume(0)).Scale(1.2f).Lift(-3))
            )
            .Staffed();

    /// <summary>
    /// The mascot has longer and wider ropes than Sling gives, to clear its height and hold a
    /// platform 5 wide. The ropes end at -6, the platform's top. Turning the emblem by
    /// -CraneHeading cancels the crane's heading, so it faces as it was modelled, but for the sway.
    /// </summary>
    public static SceneObject Fitting(AttractionDesign design) =>
        Stage(
                design,
                "fitting",
                () =>
                    design.Unfinished()
                    + DryFloor(design)
                    + Scaffold(3, 2).Move(Tower).Move(0, 0, -6.8f)
                    + Pipes(design.Theme.Flumes).TurnY(20).Move(Pool).Move(-2, 0.3f, -1)
            )
            .Holding(
                Hoisting(
                    $"{design.Name} mascot",
                    () =>
                        Rod(Vector3.Zero, new(2.2f, -6, 0), 0.06f, 4).MirrorX().Paint(Rubber)
                        + (
                            RoundedBox(5, 0.4f, 3, 0.12f).Paint(Palette.Wood)
                            + design.Emblem.Scale(1.4f).TurnY(-CraneHeading).Lift(0.4f)
                        ).Lift(-6.4f)
                )
            )
            .Staffed();

    /// <summary>
    /// Copies the owner of the design's first model, so the design must have at least one. The
    /// bunches stand at the ribbon's two posts and sway at different speeds, so they do not move in
    /// step.
    /// </summary>
    public static SceneObject Finished(AttractionDesign design) =>
        new SceneObject("Finished").Holding(
            Template.InertCopy(AttractionModels.Of(design)[0].Owner),
            Models.Still("Opening ribbon", OpeningRibbon),
            Bunch(-19.5f, 3.1f),
            Bunch(13.5f, 3.7f)
        );

    /// <summary>
    /// The yard has the same name and shape at every stage of a design, while the works are named
    /// after the stage too. The lettering's 25 degrees must match the turn of the sign in Yard.
    /// </summary>
    static SceneObject Stage(AttractionDesign design, string name, Func<Shape> works) =>
        new SceneObject(name).Holding(
            Models.Still($"{design.Name} yard", () => Yard(design.Theme), ahead: false),
            Models.Still($"{design.Name} {name}", works, ahead: false),
            Signage
                .Lettering(Keys.Mesh_fence3, 1.15f, onTop: true)
                .At(Hut + new Vector3(0, 5.75f, -0.4f))
                .Turned(0, 25, 0)
        );

    /// <summary>
    /// Gives every stage that hoists the same crane in the same spot, with only the load changed.
    /// </summary>
    static SceneObject Hoisting(string name, Func<Shape> load) =>
        Crane(Models.Moving($"Hoisted {name}", load, ahead: false)).At(16.5f, 0, 19.5f).Turned(0, CraneHeading, 0);

    /// <summary>The ground, the fence, the hut and the stores, which stay until the work is done.</summary>
    static Shape Yard(Theme theme)
    {
        // Flat layers need heights of their own or they would flicker through one another: the
        // ground is at 0.07, the patches start at 0.08 and the pit's floor is at 0.13.
        var ground = Polygon(Outlines.RoundedRectangle(41, 43, 2)).Paint(Earth).Move(0, 0.07f, 2.6f);
        // Radii cycle through 1.3, 1.9 and 2.5 with a wavy edge. Positions come from the fraction
        // of i times a fixed step, so they look scattered but are the same at each build. Each
        // patch lies 0.001 above the last, because they may overlap.
        var patches = Repeat(
            22,
            i =>
                Polygon(Outlines.Polar(10, a => (1.3f + i % 3 * 0.6f) * (1 + 0.2f * MathF.Sin(3 * a + i))))
                    .Paint(Color.Lerp(Earth, i % 2 == 0 ? Palette.Sand : DugEarth, 0.25f))
                    .Move(-17 + 34 * (i * Placing.StepX % 1), 0.08f + i * 0.001f, -15 + 35 * (i * Placing.StepZ % 1))
        );
        // Ten panels of 4 make each 40 unit side. The side rows are centred at z = 3.5, so their
        // last posts stand at 23.5, on the line of the back fence. The front has no hoarding, only
        // the barriers and cones.
        var fence =
            Hoarding(theme.Main).Row(10, new(0, 0, 4)).AtEach(new(-20, 0, 3.5f), new(20, 0, 3.5f))
            + Hoarding(theme.Main).Row(10, new(0, 0, 4)).TurnY(90).Move(0, 0, 23.5f);
        // The inner board is thicker than the yellow one behind it, so it stands out as a framed
        // face. The legs start at 4, inside the hut's roof, and end inside the sign.
        var sign =
            (
                Extrude(Outlines.RoundedRectangle(9.6f, 2.4f, 0.7f), 0.4f, 0.1f).Paint(Palette.Sun)
                + Extrude(Outlines.RoundedRectangle(9, 1.8f, 0.5f), 0.5f).Paint(theme.Main)
            ).Lift(5.7f) + Box(0.3f, 1, 0.3f).Paint(Rubber).Move(2.6f, 4, 0).MirrorX();
        // Rows are centred, so six barriers stand at -17.5 to 17.5 and five cones at -14 to 14,
        // each cone midway between two barriers.
        return Shape.Merge(
            ground,
            patches,
            fence,
            (Cabin() + sign.TurnY(25)).Move(Hut),
            Barrier().Row(6, new(7, 0, 0)).Move(0, 0, -18.4f),
            TrafficCone().Row(5, new(7, 0, 0)).Move(0, 0, -18.4f),
            Timber().Move(-9.6f, 0, -10.5f),
            Barrel(Palette.Blue).Move(-18.2f, 0, -15.6f) + Barrel(Palette.Coral).Move(-16.6f, 0, -15.4f),
            Bricks().TurnY(20).Move(17.3f, 0, -14.5f)
        );
    }

    /// <summary>
    /// The footings at 3.6 lie under the posts of SteelFrame; change both together.
    /// </summary>
    static Shape Foundations() =>
        (
            RoundedBox(10.4f, 0.45f, 10.4f, 0.2f).Paint(Concrete.Shade(0.08f)) + Footing().Move(3.6f, 0, 3.6f).Around(4)
        ).Move(Tower);

    static Shape DryFloor(AttractionDesign design) =>
        Polygon(design.Basin(0).Outline).Paint(Concrete).Move(Pool).Lift(0.3f);

    /// <summary>
    /// The ground has no hole, so a dark floor just above it and a raised bank make the pit look
    /// deep. The waves scale heights by 0.75 to 1.25, which keeps the outer edge at 0 and the inner
    /// one at 0.125 at most, hidden under the floor.
    /// </summary>
    static Shape Pit(Vector2[] outline) =>
        Polygon(outline).Paint(DugEarth.Shade(0.18f)).Lift(0.13f)
        + Rim(outline, [new(1.5f, 0), new(0.7f, 0.85f), new(0.3f, 0.9f), new(-0.5f, 0.1f)])
            .Deform(p => p with { Y = p.Y * (1 + 0.25f * MathF.Sin(p.X * 1.3f) * MathF.Cos(p.Z)) })
            .Faceted()
            .Gradient(DugEarth.Shade(0.1f), Earth)
        + Heap(1.6f, DugEarth).Move(-4, 0, 1);

    /// <summary>
    /// The remainder joins the last corner to the first: with four corners, string 3 runs from
    /// corner 3 to corner 0.
    /// </summary>
    static Shape Pegs(Vector2[] corners) =>
        Repeat(
            corners.Length,
            i =>
                Trimmings.Flag(Palette.Coral, 2.6f).Move(corners[i].AtHeight(0))
                + Rod(corners[i].AtHeight(0.9f), corners[(i + 1) % corners.Length].AtHeight(0.9f), 0.08f, 4)
        );

    static Shape OpeningRibbon()
    {
        // Hangs in the same plane as the posts and the balloons, z = -18.6.
        var knot = LogoOnBow with { Z = -18.6f };
        var post = Cylinder(0.28f, 4.4f, 8) + Dome(0.9f, 0.5f, 8) + Ball(0.55f, 8).Lift(4.7f);
        Vector3[] round =
        [
            new(1, 0, 0),
            new(3.8f, 2.7f, 0),
            new(6.2f, 2.4f, 0),
            new(6.2f, -0.3f, 0),
            new(3.8f, -0.9f, 0),
            new(1, -0.2f, 0),
        ];
        // The radius swells from 0.35 at the knot to 0.8 halfway round and back. This is the right
        // half of the bow, mirrored below for the left.
        var loop = Tube(Paths.Smooth(4, round), t => 0.35f + 0.45f * MathF.Sin(t * MathF.PI)).Scale(1, 1.15f, 1.2f);
        var tail = Extrude([new(0, 0), new(1.4f, -4.4f), new(2.3f, -3.3f), new(3.7f, -3.6f), new(1, 0.4f)], 0.3f);
        // Each post is 16.5 from the knot's x of -3, so the bow hangs in the middle. Finished
        // repeats these x values for the balloons.
        Vector3[] ends = [new(-19.5f, 3.7f, knot.Z), new(13.5f, 3.7f, knot.Z)];
        // Two lengths of ribbon, each sagging from its post to the knot, which covers the join.
        var band = Shape.Merge(
            ends.Select(end => Sweep(Paths.Frames(Paths.Hang(end, knot, 0.9f)), Outlines.Rectangle(0.12f, 1.3f)))
        );
        // The ends are dropped to y = 0 to stand the posts on the ground. The bow is turned before
        // it is moved, so it turns about its own knot.
        return post.Paint(Palette.Gold).Glossy().AtEach(ends.Select(end => end with { Y = 0 }))
            + (band + (loop + tail).MirrorX().TurnY(12).Move(knot)).Paint(Palette.Red).Glossy().Glowing(0.2f);
    }

    static SceneObject Bunch(float x, float seconds) =>
        BalloonProps.MovingBunch().At(x, 4.6f, -18.6f).Swaying(Vector3.UnitZ, 6, seconds);
}
