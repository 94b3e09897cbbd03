/*
 * Builds the reef's rock and sea life from modelling primitives, with colours chosen here or by
 * the caller. No method keeps state or picks a position, so placing a result is up to the caller.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The rock of the Octo Ramp's reef, and what lives on it.</summary>
static class Reef
{
    public static readonly Color Stone = Color.Hex(0xf6b9a0);

    public static Shape Pillar(float radius, float height, int seed, float top) =>
        Trimmings.Crag(radius, height, seed, 9, top).Gradient(Stone.Shade(0.15f), Stone.Lighter(0.3f));

    public static Shape Clam()
    {
        var valve = Lathe(16, new(0, -0.9f), new(1.6f, -0.6f), new(2.4f, 0))
            .Wedges(16, Palette.Teal, Palette.Teal.Lighter(0.3f));
        // Shifted so that the back of the rim, 2.4 from the middle, lies close to the X axis,
        // which then serves as the hinge.
        var lined = (
            valve + valve.InsideOut().Wedges(16, Palette.Teal.Lighter(0.2f), Palette.Teal.Lighter(0.65f)).Glowing(0.3f)
        ).Move(0, 0, 2.2f);
        // The upper valve is the lower one mirrored, then swung 75 degrees about that hinge; the
        // last move recentres both.
        var shell = (lined + lined.Scale(1, -1, 1).TurnX(-75)).Move(0, 0, -2.2f);
        return (shell + Ball(1.05f, 12).Glowing(0.5f).Lift(0.3f)).Glossy();
    }

    public static Shape Starfish(float radius, Color color) =>
        Extrude(Outlines.Star(radius * 1.1f, radius * 0.5f), radius * 0.4f, radius * 0.1f).Paint(color);

    /// <summary>
    /// Each branch is 0.25 shorter than the last and leans further out, at 0, 125, 250 and 375
    /// degrees, so no two coincide.
    /// </summary>
    public static Shape Coral(Color color) =>
        Repeat(
                4,
                i =>
                    Limb(
                            4,
                            1,
                            new(0, 0, 0, 0.3f),
                            new(0, 0.7f, 0.1f + 0.2f * i, 0.24f),
                            new(0, 2 - 0.25f * i, 0.3f * i, 0.24f),
                            new(0, 2.2f - 0.25f * i, 0.3f * i, 0.08f)
                        )
                        .TurnY(i * 125)
            )
            .Gradient(color, color.Lighter(0.35f));
}
