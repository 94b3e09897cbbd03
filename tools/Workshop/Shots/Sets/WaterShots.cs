/*
 * Builds a small beach in code and photographs it twice, the second time with the water's boost
 * turned on. Beach puts together the land, the sea, a pool and a flume, each water with its own
 * material. Land joins every solid piece into a single painted shape.
 */
using Tidemoor.Content;
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Workshop;

/// <summary>A corner of beach that shows the light, the shadows and each kind of water side by side.</summary>
public sealed class WaterShots : ShotSet
{
    public override void Take(Studio studio)
    {
        // The lawn is left out because the sample brings its own land and sea.
        studio.Show(Beach, size: 30, ground: false);
        studio.SaveAfter(2, "water");
        foreach (var water in Scenes.FindAll<BoostLitWater>())
            water.EnableBoost = true;
        studio.Save("water-boosted");
    }

    static SceneObject Beach()
    {
        // The same renderer is both attached to the object and given to the water view, so the
        // ribbon the view works on is the one that is drawn.
        var ribbon = new MeshRenderer { Material = WaterMaterials.Flume };
        // Runs downhill from height 9 to 1.6 and ends at x -1, z -20. That is 6 from the pool's
        // middle at x -7, so inside its radius of 7 and just above its surface at 1.2.
        var curve = BezierCurveObject.Smooth(new(12, 9, -6), new(6, 6, -9), new(5, 4, -16), new(-1, 1.6f, -20));
        return new SceneObject("Beach").Holding(
            Models.Still("Sample land", Land),
            Models.Still("Sample sea", () => Disc(300).Lift(Island.SeaLevel), WaterMaterials.Sea),
            Models.Still("Sample pool", () => Disc(7, 24).Move(-7, 1.2f, -20), WaterMaterials.Pool),
            new SceneObject("Flume").With(
                ribbon,
                new WaterMeshView
                {
                    meshRenderer = ribbon,
                    curves = [curve],
                    width = 2,
                    offsetSpeed = 9,
                }
            )
        );
    }

    /// <summary>
    /// The white ring and the ice disc share the pool's centre at x -7, z -20, and the disc lies at
    /// 0.05 as a floor under the water at 1.2. Moving the pool means moving these, the ball in it
    /// and the flume's end together.
    /// </summary>
    static Shape Land() =>
        Taper(70, 46, 6, 48).Paint(Palette.Sand).Move(-8, -6, -38)
        + Disc(36, 48).Paint(Palette.Grass).Move(-8, 0.02f, -42)
        + Torus(7.4f, 0.9f, 24).Paint(Palette.White).Glossy().Move(-7, 1, -20)
        + Disc(7, 24).Paint(Palette.Ice).Move(-7, 0.05f, -20)
        + BeachProps.BeachBall().Move(-8, 1.3f, -21)
        + RoundedBox(4, 9, 4, 0.4f).Paint(Palette.Coral).Glossy().Move(13, 0, -5)
        + RoundedBox(4, 4, 4, 0.4f).Paint(Palette.Sun).Move(-16, 0, -12)
        + Ball(2.5f, 16).Paint(Palette.Violet).Glossy().Move(-4, 2.5f, -34)
        + Ball(2).Faceted().Paint(Palette.Stone).Move(8, -1.2f, 22)
        + Plants.Palm().Move(-9, 0, 0)
        + BeachProps.Parasol(Palette.Coral).Move(1, 0, 1)
        + BeachProps.Lounger(Palette.Blue).Move(4, 0, 0);
}
