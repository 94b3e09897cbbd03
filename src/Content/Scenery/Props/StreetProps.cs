using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The furniture of the promenade and the gardens. Each piece stands on the origin and faces -Z.</summary>
static class StreetProps
{
    public const float LampHeight = 4.6f;

    public static readonly Color[] Festive = [Palette.Coral, Palette.Sun, Palette.Teal, Palette.Pink, Palette.Violet];

    public static readonly Shape Lamp =
        Lathe(
                6,
                new(0.4f, 0),
                new(0.34f, 0.6f),
                new(0.16f, 0.9f),
                new(0.14f, LampHeight - 0.2f),
                new(0.36f, LampHeight)
            )
            .Paint(Palette.Teal.Shade(0.2f))
        + Taper(0.34f, 0.56f, 0.95f, 6).Paint(Color.Hex(0xffdf6b)).Glowing(0.8f).Lift(LampHeight)
        + Cone(0.72f, 0.55f, 6).Paint(Palette.Teal.Shade(0.2f)).Lift(LampHeight + 0.95f);

    public static readonly Shape Bench =
        (
            Box(3.2f, 0.16f, 0.45f).Row(2, new(0, 0, 0.55f)).Lift(0.7f)
            + Box(3.2f, 0.34f, 0.14f).Row(2, new(0, 0.45f, 0.08f)).Move(0, 1.25f, 0.6f)
        ).Paint(Palette.Wood.Lighter(0.12f))
        + (Box(0.2f, 0.7f, 1) + Box(0.2f, 1.7f, 0.16f).Move(0, 0, 0.76f)).Move(1.25f, 0, 0).MirrorX();

    /// <summary>A white picket fence through points of the ground plan.</summary>
    public static Shape Fence(params Vector3[] line)
    {
        var picket = Lathe(4, new(0.24f, 0), new(0.24f, 1.35f), new(0, 1.7f)).Scale(0.5f, 1, 1);
        var rail = Sweep(Paths.Frames(line), Outlines.Rectangle(0.1f, 0.2f), caps: false);
        return (picket.Along(line, 0.9f) + rail.Lift(0.45f) + rail.Lift(1.05f)).Glowing(0.3f);
    }

    /// <summary>Pennants that flutter between two points of the same height.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to) =>
        BeachProps.Bunting(from, to, Festive).Glowing(0.5f).Windblown(p => MathF.Min(0.6f, (from.Y - p.Y) * 0.4f));

    public static Shape Flag(Color color, float height) => Trimmings.Flag(color, height).Windblown(p => p.X * 0.4f);

    /// <summary>A round table under a parasol, with three stools.</summary>
    public static Shape CafeTable(Color color) =>
        BeachProps.Parasol(color, 2, 4)
        + Cylinder(1, 0.14f, 8).Lift(1.15f)
        + Taper(0.3f, 0.45f, 0.7f, 6).Paint(color).Move(0, 0, -1.7f).Around(3);
}
