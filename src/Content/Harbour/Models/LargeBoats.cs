/*
 * Builds three large boats out of the parts in Hulls, each returned as a single shape with its
 * origin on the water line. Decks, cabins and upper works are stacked by written-out heights, so
 * raising a deck means raising what stands on it.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The boats that lie side-on at the end of a pier.</summary>
static class LargeBoats
{
    public static Shape Catamaran()
    {
        var deck = Outlines.RoundedRectangle(3.9f, 5, 0.6f, 2);
        // Built with the mast on the origin and moved as a whole afterwards. The mainsail's head
        // comes to 9.5, just under the mast's 9.6. A sail's foot runs aft, so the turn of 195
        // degrees sends the second one forward.
        var rig =
            Cylinder(0.13f, 9.6f, 5).Paint(Palette.White)
            + Hulls
                .Sail(4.2f, 5.6f, Palette.Pink, Palette.White, Palette.Sun, Palette.White, Palette.Teal)
                .TurnY(-14)
                .Lift(3.9f)
            + Hulls.Sail(2, 6.6f, Palette.White).TurnY(195).Move(0, 2, 0.15f);
        // Each hull is 1.4 wide and 1.5 off the middle, which leaves 1.6 of open water between
        // them for the deck to bridge.
        return Hulls
                .Hull(1.4f, 7.4f, 0.95f, 0.85f, Palette.Teal, Palette.White, Palette.White)
                .Move(1.5f, 0, 0)
                .MirrorX()
            + (
                Prism(deck, 0.3f).Paint(Palette.White).PaintFacing(Vector3.UnitY, Hulls.Planks)
                + Hulls.Bulwark(deck, 0.85f, Palette.Pink)
            ).Move(0, 0.95f, -0.85f)
            + Box(2, 0.08f, 1.4f).Move(0, 1, 2.2f).Paint(Palette.Ice)
            + rig.Move(0, 0, 1.3f);
    }

    public static Shape Yacht()
    {
        var arch = Tube(
            [
                new(-1.25f, 0, 0.3f),
                new(-1.15f, 1.9f, -0.35f),
                new(-0.7f, 2.3f, -0.5f),
                new(0.7f, 2.3f, -0.5f),
                new(1.15f, 1.9f, -0.35f),
                new(1.25f, 0, 0.3f),
            ],
            0.17f,
            6
        );
        // The cabin stands on the deck at 1.35. Its walls of 1.7 and roof of 0.16 end at 3.21, so
        // the upper bulwark and the arch start at 3.2.
        return Hulls.Hull(
                3.9f,
                9.6f,
                1.7f,
                1.35f,
                Palette.Ink.Lighter(0.12f),
                Palette.White,
                Palette.White,
                fullness: 0.52f
            )
            + Hulls.Cabin(Hulls.Plan(2.9f, 5.2f, 0.7f), 1.7f, Hulls.Planks, rake: 0.3f).Move(0, 1.35f, 0.7f)
            + Hulls.Bulwark(Hulls.Plan(2.9f, 3.9f, 0.8f), 0.65f, Palette.Gold).Move(0, 3.2f, 0.1f)
            + (arch + Ball(0.38f, 8).Move(0, 2.7f, -0.5f)).Move(0, 3.2f, -1.6f)
            + Ball(0.17f, 6).Paint(Palette.Gold).Glossy().Row(4, new(0, 0, 1.1f)).Move(1.76f, 1.05f, -1).MirrorX()
            + Hulls.LifeRing().TurnY(90).Move(0, 1.1f, -4.62f);
    }

    public static Shape Ferry()
    {
        var saloon = Outlines.RoundedRectangle(3.7f, 7.8f, 0.8f, 2);
        // Slightly wider than the saloon's 3.7, so each bar runs right through and shows 0.03 on
        // either side. From 0.65 to 1.55 they cover nearly the whole window band, which spans 0.70
        // to 1.56.
        var mullions = Box(3.76f, 0.9f, 0.26f).Row(6, new(0, 0, 1.15f)).Lift(0.65f);
        // The saloon's roof ends at 3.51, which carries the bulwark at 3.5 and the wheelhouse at
        // 3.55. That one's roof ends at 5.61, where the flag stands.
        return Hulls.Hull(4.5f, 11.4f, 1.7f, 1.4f, Palette.Coral, Palette.Ink, Palette.White, fullness: 0.74f)
            + (
                Hulls.Cabin(saloon, 1.95f, Hulls.Planks)
                + mullions
                + Hulls.Bulwark(Outlines.Grow(saloon, 0.15f), 0.7f, Palette.Sun).Lift(2.1f)
            ).Move(0, 1.4f, -1)
            + Hulls.Cabin(Outlines.RoundedRectangle(2.7f, 1.6f, 0.5f, 2), 1.9f, Palette.Blue).Move(0, 3.55f, 1.9f)
            + Hulls.Funnel(0.62f, 3.3f, Palette.Sun).Move(0, 3.5f, 0.35f)
            + Trimmings.Flag(Palette.Coral, 1.8f).Scale(0.8f).Move(0, 5.6f, 2)
            + Hulls.LifeRing().Row(3, new(0, 0, 2.3f)).Move(2.08f, 3.7f, -1).MirrorX();
    }
}
