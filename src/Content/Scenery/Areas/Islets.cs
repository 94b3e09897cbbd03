/*
 * Models one small island for the sea off a plot, chosen by slot number. Off picks a builder,
 * moves its result out to the shared centre and adds a shoal and a buoy. Each builder works about
 * its own origin, with sand or ice near y = 0 and the lower parts sunk below the sea.
 */
using static Tidemoor.Content.Greenery;
using static Tidemoor.Content.Placing;
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The islet off each plot, which takes up the theme of its attraction.</summary>
static class Islets
{
    /// <summary>From the plot's centre: in the open water that the picture shows above the ride.</summary>
    static readonly Vector3 center = new(10, 0, 60.5f);

    public static Shape Off(int slot)
    {
        // Offsets here are from the islet's centre, not the plot's: the desert island's (15, 12)
        // ends up at (25, 72.5) from the plot. Any slot but 0, 1 and 2 gets the watchtower.
        var islet = slot switch
        {
            // Further out, inside the loop that the VIP's yacht sails.
            0 => DesertIsland().Put(15, 12) + SeaProps.Buoy(Palette.Sun).Move(-12, Island.SeaLevel, -9),
            1 => Wreck(),
            2 => Icebergs(),
            // Clear of the stallion, whose outline it would spoil.
            _ => Watchtower().Put(-4, 3),
        };
        // Only the islet is moved by the centre; the shoal and the coral buoy are already measured
        // from the plot's centre. The slot seeds the shoal's outline.
        return islet.Move(center)
            + Coast.Shoal(4, slot).Put(46, 78)
            + SeaProps.Buoy(Palette.Coral).Move(44, Island.SeaLevel, 50);
    }

    /// <summary>
    /// The sandbank's top is level at y = 0, so the plants need no lift. The rocks lie beyond its
    /// edge, where the sand slopes away, and are lowered by 1.3 to meet it.
    /// </summary>
    static Shape DesertIsland() =>
        Coast.Sandbank(4.6f, 1)
        + ShortPalm.Put(0.5f, 1, 10, 1.1f)
        + ShortPalm.Put(-1.3f, 0.6f, 170, 0.85f)
        + Fern.Dot((2.2f, 0))
        + Bush.Put(-0.3f, -0.3f, 0, 0.8f)
        + BeachToys.Starfish(Palette.Coral).Put(0.5f, -2.8f)
        + Rocks.Put(-6.5f, -0.5f, 30, 1.2f).Lift(-1.3f);

    static Shape Wreck()
    {
        Vector2[] plan = [new(-3.6f, -1.4f), new(1.5f, -1.7f), new(4.6f, 0), new(1.5f, 1.7f), new(-3.6f, 1.4f)];
        // The hull is built upright, with its deck at 1.6, below the rail at 1.9. The sail must be
        // moved before it is made windblown, because the weights use its raised heights: 0 at the
        // top edge, 3 + 3.3 = 6.3, and 0.9 at the lowest point, 3.3.
        var hull =
            Rim(
                plan,
                [new(-0.9f, -1), new(-0.35f, 0.4f), new(-0.1f, 1.2f), new(0, 1.9f), new(-0.3f, 1.9f)],
                (band, _) => band % 2 == 0 ? Palette.DarkWood : Palette.Wood
            )
            + Polygon(plan).Scale(0.95f).Paint(Palette.Wood.Lighter(0.25f)).Lift(1.6f)
            + Box(2, 1.3f, 2.5f).Paint(Palette.Wood).Move(-2.4f, 1.6f, 0)
            + Cylinder(0.17f, 6.5f, 5).Paint(Palette.DarkWood).Lift(1)
            + Extrude(
                    [
                        new(-1.6f, 3),
                        new(-1.7f, 0.3f),
                        new(-0.9f, 0.9f),
                        new(-0.2f, 0),
                        new(0.6f, 0.8f),
                        new(1.7f, 0.2f),
                        new(1.6f, 3),
                    ],
                    0.08f
                )
                .Paint(Palette.Paving)
                .Glowing(0.5f)
                .Move(0, 3.3f, -0.25f)
                .Windblown(p => (6.3f - p.Y) * 0.3f)
            + StreetProps.Flag(Palette.Violet, 1.4f).Scale(0.7f).Lift(7.3f);
        var chest =
            RoundedBox(1.7f, 1, 1.1f, 0.15f).Paint(Palette.DarkWood)
            + Dome(0.7f, 0.5f, 6).Scale(1.1f, 1, 0.7f).Paint(Palette.Sun).Glowing(0.6f).Lift(0.95f);
        // The sway grows with height from nothing at the root, so it is set before the arms are
        // lowered into the sea.
        var arm = Octopus.RisingArm(Palette.Violet, 6).Windblown(p => p.Y * 0.2f);
        // The hull heels over by 13 degrees before it is turned and placed; the other order would
        // tip it about a different axis.
        return Coast.Sandbank(4.4f, 3)
            + hull.TurnZ(13).Put(-0.5f, 1, 20)
            + chest.Put(0.8f, -2.6f, 10)
            + (arm.Put(-8, 1, ToCamera) + arm.Put(8, -3.5f, ToCamera + 180, 0.8f)).Lift(-1.8f);
    }

    static Shape Icebergs()
    {
        var penguin = Penguin.Standing().Scale(0.75f).TurnY(Plot.FacingCamera);
        return Ice(3.2f, 9, 1, 0.15f).Put(-1, 2.5f)
            + Ice(2.3f, 6.5f, 2, 0.25f).Put(2.4f, 2)
            + Ice(5.6f, 3.2f, 3, 0.92f)
            + Ice(2.2f, 2.6f, 4, 0.9f).Put(10, -6)
            + Ice(1.6f, 2.2f, 5, 0.9f).Dot((-9, -2), (5, -10), (15, -1))
            + penguin.AtEach(new(-2.2f, 0.2f, -2), new(1, 0.2f, -3), new(10, -0.4f, -6));

        // Sinking each crag by 3 leaves its top at height - 3. The penguins' heights depend on
        // this: 3.2 - 3 = 0.2 for two of them and 2.6 - 3 = -0.4 for the third, so a change to
        // either floe's height must be made there too.
        static Shape Ice(float radius, float height, int seed, float top) =>
            Trimmings
                .Crag(radius, height, seed, top: top)
                .Gradient(Palette.Sky, Palette.Ice)
                .PaintFacing(Vector3.UnitY, Palette.Foam, 0.4f, 0.8f)
                .Lift(-3);
    }

    static Shape Watchtower()
    {
        // The parts stack with small overlaps: the gold crown spans 3.6 to 4.3, where the roof
        // begins, and the flag starts at 6.9, just under the roof's tip at 7.1. The window is
        // moved out to the wall first, so that the turn swings it round to the camera's side.
        var tower =
            Taper(1.8f, 1.5f, 4, 10).Paint(Palette.Paving)
            + Taper(1.5f, 2, 0.7f, 10).Paint(Palette.Gold).Lift(3.6f)
            + Cone(2.2f, 2.8f, 10).Paint(Palette.Red).Lift(4.3f)
            + Box(0.6f, 1.1f, 0.3f).Paint(Palette.Ink).Move(0, 1.8f, -1.55f).TurnY(ToCamera)
            + StreetProps.Flag(Palette.Gold, 2).Scale(0.7f).Lift(6.9f);
        return Coast.Sandbank(5, 5)
            + Boulder(3.6f, 1.5f, 4)
            + tower.Lift(1.1f)
            + tower.Put(3.2f, -1.6f, 0, 0.62f)
            + Bush.Dot((-3.2f, -1.6f))
            + Rocks.Put(8, -4, 70, 1.2f).Lift(-1.4f);
    }
}
