using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The Tube Penguin's mascot.</summary>
static class Penguin
{
    /// <summary>Where the flipper that waves joins the body.</summary>
    public static readonly Vector3 Shoulder = new(-0.85f, 1.75f, 0);

    static readonly Color Coat = Color.Hex(0x24406b);

    /// <summary>Three units tall, standing on the origin and looking along +Z, with one flipper raised by <paramref name="wave"/> degrees.</summary>
    public static Shape Standing(int detail = 8, float wave = 30) =>
        Body(detail) + Flipper(detail, wave).Move(Shoulder);

    /// <summary>A flipper about its shoulder.</summary>
    public static Shape Flipper(int detail, float wave) =>
        Ellipsoid(0.13f, 0.72f, 0.34f, detail * 3 / 4).Paint(Coat).Lift(-0.55f).TurnZ(-wave);

    static Shape Body(int detail)
    {
        var profile = Outlines.Smooth(
            detail > 10 ? 2 : 1,
            new(0, 0.05f),
            new(0.75f, 0.2f),
            new(1.05f, 0.85f),
            new(0.95f, 1.55f),
            new(0.8f, 2.05f),
            new(0.76f, 2.5f),
            new(0.46f, 2.9f),
            new(0, 3.02f)
        );
        var body = Lathe(detail, profile).Paint(Coat);
        var white =
            Ellipsoid(0.8f, 0.88f, 0.66f, detail).Move(0, 1.05f, 0.48f)
            + Ellipsoid(0.36f, 0.42f, 0.36f, detail * 3 / 4).Move(0.22f, 2.33f, 0.46f).MirrorX();
        var eye = Ellipsoid(0.1f, 0.13f, 0.06f, detail / 2).Paint(Palette.Ink.Darker(0.5f));
        if (detail > 10)
            eye += Ball(0.04f, 5).Glowing().Move(0.02f, 0.05f, 0.045f);
        var beak = Cone(0.24f, 0.55f, 6).TurnX(96).Scale(1.1f, 0.7f, 1).Move(0, 2.2f, 0.72f);
        var feet = Dome(0.34f, 0.22f, 6).Scale(1, 1, 1.5f).TurnY(22).Move(0.45f, 0, 0.62f).MirrorX();

        return body.Glossy(0.4f)
            + white.Glowing(0.35f)
            + eye.TurnY(14).Move(0.27f, 2.44f, 0.79f).MirrorX()
            + (beak + feet).Paint(Palette.Orange)
            + Flipper(detail, -35).Move(Shoulder with { X = -Shoulder.X });
    }

    /// <summary>The star of the show, in a scarf and a bobble hat, less the flipper that waves.</summary>
    public static Shape Dressed()
    {
        var scarf =
            Torus(0.84f, 0.17f, 16, 6)
                .Wedges(16, Palette.Orange, Palette.Orange, Palette.Orange, Palette.White)
                .Lift(1.86f)
            + RoundedBox(0.36f, 0.8f, 0.14f, 0.06f)
                .Paint(Palette.Orange)
                .TurnX(-14)
                .TurnY(35)
                .Move(0.62f, 1.08f, 0.94f);
        var hat = Dome(0.6f, 0.55f).Paint(Palette.Orange) + Torus(0.58f, 0.12f, 14, 6) + Ball(0.2f, 8).Lift(0.65f);
        return Body(18) + scarf + hat.TurnZ(-10).TurnX(-8).Move(0.06f, 2.78f, -0.03f);
    }
}
