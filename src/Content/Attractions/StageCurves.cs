namespace Tidemoor.Content;

/// <summary>
/// The curves that visitors follow through one stage, in the plot's space. Every copy of the stage's model shares
/// them, so each is sampled once.
/// </summary>
public sealed class StageCurves(StageLayout layout, Basin basin)
{
    public WaterSlideCurveObject[] Slides { get; } = Array.ConvertAll(layout.Flumes, SlideDown);

    public BezierCurveObject[] Spills { get; } =
        Array.ConvertAll(layout.Flumes, flume => BezierCurveObject.Smooth(flume.Spill()));

    /// <summary>Newcomers walk straight to anywhere on the first curve, so it ends before the railings begin.</summary>
    public CurveData[] Queue { get; } =
    [
        new(CurveType.WalkInSand, BezierCurveObject.Straight(Plot.Entrance - Vector3.UnitZ, Plot.Entrance)),
        new(CurveType.WalkInSand, BezierCurveObject.Smooth([Plot.Entrance, .. layout.Approach])),
        new(CurveType.JumpOnStair, BezierCurveObject.Smooth(layout.Stairs)),
    ];

    public CurveData[] Lanes { get; } =
        Array.ConvertAll(
            layout.Flumes,
            flume => new CurveData(CurveType.WalkInStation, BezierCurveObject.Smooth(flume.Lane))
        );

    public CurvesData[] WaysHome { get; } =
        Array.ConvertAll(
            basin.WaysHome,
            way => new CurvesData(new CurveData(CurveType.WalkSimple, BezierCurveObject.Straight(way)))
        );

    static WaterSlideCurveObject SlideDown(Flume flume)
    {
        var slide = WaterSlideCurveObject.From(
            BezierCurveObject.Along(flume.Frames.Select(frame => new FragmentCurvePoint(frame.Position, frame.Up)))
        );
        Warmup.Start(slide.PrepareTable);
        return slide;
    }
}
