/*
 * Builds the scenery behind the loading screen: a camera, a shadow-casting sun, the sea, a small
 * piece of land and a copy of one attraction, with riders going down its lanes. Build puts it
 * together; Land and Shore shape the ground and what stands on and around it, both about the
 * origin, and Build then moves them to Middle. Rider makes the moving figures, which LoopingRider
 * drives each frame.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>One of the park's own slides on an islet, with riders and the sea.</summary>
static class LoadingIsland
{
    const int Stage = 2;

    const float LawnRadius = 28;

    static readonly AttractionDesign Attraction = AttractionDesign.Named("OctoRamp");
    static readonly Vector3 Middle = new(0, 0, 3.5f);

    public static SceneObject Build()
    {
        AttractionModels.Prepare(Attraction, Stage);
        var camera = new SceneObject("Camera")
            .FacingCamera()
            .With(new Camera { OrthographicSize = 64, Far = 500 }, new WaterCamera());
        // Backs off 250 units along the view from a point 8 above Middle. With an orthographic
        // camera the distance does not change the size of things; it only has to keep the scene
        // between the clipping planes, the far one being at 500.
        camera.Position = Middle + new Vector3(0, 8, 0) - camera.Forward * 250;
        var slide = Template.InertCopy(AttractionModels.Of(Attraction)[Stage].Owner);
        var model = slide.Require<AttractionModel>();
        var lanes = model.waterSlideCurves;
        // Two riders share each lane, as rider i takes lane i % lanes.Length. With 4 lanes, riders
        // 1 and 5 have head starts of 0.37 and 1.85; LoopingRider keeps the fraction, so they ride
        // 0.48 of the lane apart.
        var riders = 2 * lanes.Length;
        foreach (var board in (WorldText?[])[model.queueText, model.stationText])
            board?.Text = $"0/{riders}";
        model.waterSlideText?.Text = $"{riders}/{riders}";
        return new SceneObject("Island").Holding([
            camera,
            SunShadows.Over(Middle.XZ(), width: 180, mapWidth: 768).With(new ShadowsOnStart()),
            Models.Still("Loading sea", () => Disc(300).Lift(Island.SeaLevel), WaterMaterials.Sea),
            Models.Still("Loading land", () => (Land() + Shore()).Move(Middle)),
            slide,
            .. Enumerable.Range(0, riders).Select(i => Rider(i, lanes[i % lanes.Length], i * 0.37f)),
        ]);
    }

    /// <summary>
    /// Sand and grass are joined before Wavy bends them, so the edge of the lawn follows the bays
    /// of the beach.
    /// </summary>
    static Shape Land() =>
        Wavy(
            Taper(48, 31.5f, 6, 64).Paint(Palette.Sand).Lift(-6.1f)
                + Disc(LawnRadius, 64).Paint(Palette.Grass).Lift(-0.04f)
        );

    /// <summary>Pushes a round shape in and out, into bays and headlands.</summary>
    static Shape Wavy(Shape round) =>
        round.Deform(point =>
        {
            // The angle is taken about the origin, so the shape must be bent before it is moved.
            // Whole multiples of the angle let the outline close without a step where it jumps
            // from pi to -pi. A lawn point at (28, 0, 0) has a swell of about 1.038 and ends at x
            // = 27.3.
            var angle = MathF.Atan2(point.Z, point.X);
            var swell = 1 + 0.045f * MathF.Sin(3 * angle + 1) + 0.03f * MathF.Sin(5 * angle);
            return new Vector3(point.X * swell * 0.94f, point.Y, point.Z * swell * 1.08f);
        });

    static Shape Shore() =>
        Shape.Merge(
            Plants.Palm(11, 2.5f).TurnY(200).Move(-24, 0, 8),
            Plants.Palm(8).TurnY(120).Move(-23, 0, -12),
            Plants.Palm(10, 2).TurnY(40).Move(23, 0, -9),
            Plants.Palm(8).TurnY(330).Move(19, 0, -19),
            Plants.Palm(12, 2).Move(22, 0, 13),
            Plants.Bush().AtEach(new(-22, 0, -6), new(22, 0, -4), new(14, 0, -22), new(-6, 0, -25)),
            SunSpot(Palette.Coral).Move(-15, 0, -26),
            SunSpot(Palette.Blue).Move(-4, 0, -31),
            SunSpot(Palette.Sun).Move(8, 0, -29),
            BeachProps.BeachBall().Move(-22, 0.5f, -21),
            Dolphin.Leaping(Palette.Blue).TurnY(110).Move(-33, 0.6f, -41),
            Dolphin.Leaping(Palette.Sky).Scale(0.7f).TurnY(110).Move(-28, 0, -48),
            Rocks().Move(-28, Island.SeaLevel, -24),
            Rocks().TurnY(130).Move(11, Island.SeaLevel, -39),
            BeachProps.Ring(Palette.Coral, 1.3f).Move(-15, Island.SeaLevel + 0.2f, -43),
            BeachProps.Ring(Palette.Sun, 1.3f).Move(-8, Island.SeaLevel + 0.2f, -47)
        );

    static Shape SunSpot(Color color) => BeachProps.Parasol(color) + BeachProps.Lounger(color).Move(2.6f, 0, -0.6f);

    static Shape Rocks() =>
        (Ellipsoid(2.8f, 2.4f, 2.3f, 7) + Ball(1.6f, 6).Move(3, 0, -1.5f) + Ball(1, 5).Move(-2, 0, -2.8f))
            .Faceted()
            .Paint(Palette.Stone);

    /// <summary>
    /// Ring and figure hang under one object, so the place, turn and scale that LoopingRider sets
    /// carry both. Skins repeat once the numbers run past the list.
    /// </summary>
    static SceneObject Rider(int number, BezierCurveObject lane, float headStart)
    {
        var figure = Crowd.Figure(Crowd.OldSkins[number % Crowd.OldSkins.Length]);
        var ring = Models.Moving("Loading ring", () => BeachProps.Ring(Palette.Sun, 1).Lift(0.3f));
        return new SceneObject("Rider").Holding(ring, figure.Owner).With(new LoopingRider(lane, figure, headStart));
    }
}
