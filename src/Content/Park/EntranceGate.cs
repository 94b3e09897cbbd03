using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The arch and striped barrier through which visitors enter the park without a harbour.</summary>
public static class EntranceGate
{
    const float HalfWidth = 2.9f;

    public static Gate Build()
    {
        // Visitors walk through towards +X. It stands at a slant on its round of paving, or the camera would see only its edge.
        var root = Models.Still("Gate", Arch).At(Island.Gate).Turned(0, -118, 0);
        var barrier = root.AddChild(Models.Moving("Gate barrier", Barrier).At(HalfWidth - 0.5f, 1.5f, -0.9f));
        return root.Add(new Gate { barrier = barrier, checkPoint = root.AddChild("Check point") });
    }

    static Shape Arch()
    {
        var pillar =
            RoundedBox(1.3f, 0.7f, 1.3f, 0.2f).Paint(Palette.Teal)
            + Cylinder(0.42f, 5).Paint(Palette.White)
            + Torus(0.45f, 0.16f, 10, 5).Paint(Palette.Coral).Row(2, new(0, 2.2f, 0)).Lift(2.4f)
            + Ball(0.6f).Paint(Palette.Sun).Glossy().Lift(5.1f);
        Color[] rainbow = [Palette.Teal, Palette.Sun, Palette.Coral];
        var bows = Repeat(rainbow.Length, i => Bow(HalfWidth - 0.45f + 0.45f * i).Paint(rainbow[i]));
        var star = Extrude(Outlines.Star(1.05f, 0.55f), 0.45f, 0.12f).Paint(Palette.Sun).Glossy().Lift(9.3f);
        var hinge = RoundedBox(0.7f, 1.9f, 0.7f, 0.18f).Paint(Palette.Sun).Move(HalfWidth - 0.5f, 0, -0.9f);
        var paving =
            Disc(4.1f, 24).Paint(Palette.Teal).Lift(0.04f)
            + Cone(3.7f, 0.01f, 24).Wedges(12, Palette.Paving, Palette.Sand).Lift(0.055f);
        return paving + pillar.Move(HalfWidth, 0, 0).MirrorX().Grounded() + bows.Lift(5) + star + hinge;
    }

    static Shape Bow(float radius) =>
        Tube(
            [
                .. Enumerable
                    .Range(0, 13)
                    .Select(i => radius * new Vector3(MathF.Cos(i * MathF.PI / 12), MathF.Sin(i * MathF.PI / 12), 0)),
            ],
            0.27f,
            6
        );

    static Shape Barrier() =>
        Repeat(
            6,
            i =>
                Rod(new(-0.7f * i, 0, 0), new(-0.7f * (i + 1), 0, 0), 0.17f, 6, caps: true)
                    .Paint(i % 2 == 0 ? Palette.Coral : Palette.White)
        );
}
