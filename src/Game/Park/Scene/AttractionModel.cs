namespace Tidemoor.Park;

/// <summary>One evolution stage of an attraction: its looks, and the curves that visitors follow through it.</summary>
public sealed class AttractionModel : ObjPooler
{
    /// <summary>The lanes. The first carries the stage's gold, duration and experience factors.</summary>
    public WaterSlideCurveObject[] waterSlideCurves = [];
    public CurveData[] queueCurves = [];

    /// <summary>One boarding lane per slide, in the same order.</summary>
    public CurveData[] stationCurves = [];
    public SceneObject dropPoolAnchore = null!;
    public CurvesData[] goHomeCurve = [];
    public PhaoView[] phaoTemplates = [];
    public MyRect? specialWaitRect;
    public WorldText? waterSlideText;
    public WorldText? stationText;
    public WorldText? queueText;

    /// <summary>The slides are closed tubes, in which riders lean back.</summary>
    public bool isPipeLine;
    public Vector3 localPosition;

    /// <summary>The curves are in world space already.</summary>
    public bool translateCurve;

    public WaterSlideCurveObject[] WaterSlideCurves => waterSlideCurves;
    public CurveData[] QueueCurve => queueCurves;
    public CurveData[] StationCurves => stationCurves;
    public CurvesData[] GoHomeCurve => goHomeCurve;
    public Vector3 DropPoolPosition => dropPoolAnchore.Position;
    public MyRect? SpecialWaitRect => specialWaitRect;

    /// <summary>A copy of the curve with its samples moved from the space of <paramref name="place"/> into the world.</summary>
    public static TCurve TranslateCurve<TCurve>(SceneObject place, TCurve curve)
        where TCurve : BezierCurveObject =>
        (TCurve)
            curve.WithSamples(
                curve.CachedPoints.ConvertAll(sample =>
                    sample with
                    {
                        position = place.TransformPoint(sample.position),
                    }
                )
            );

    public override void Active()
    {
        base.Active();
        if (translateCurve)
            return;
        TranslateCurves();
        translateCurve = true;
    }

    /// <summary>Builds new arrays throughout, since the curves given may be shared with other copies of the model.</summary>
    public void TranslateCurves()
    {
        waterSlideCurves = Array.ConvertAll(waterSlideCurves, slide => TranslateCurve(Owner, slide));
        queueCurves = Translated(queueCurves);
        stationCurves = Translated(stationCurves);
        goHomeCurve = Array.ConvertAll(goHomeCurve, set => new CurvesData(Translated(set.curves)));
    }

    public void SetWaterSlideText(string text) => waterSlideText?.Text = text;

    public void SetStationText(string text) => stationText?.Text = text;

    public void SetQueueStatus(string text) => queueText?.Text = text;

    public PhaoView? GetRandomPhaoTemplate() => phaoTemplates.Length == 0 ? null : Chance.Pick(phaoTemplates);

    CurveData[] Translated(CurveData[] curves) =>
        Array.ConvertAll(curves, data => new CurveData(data.type, TranslateCurve(Owner, data.curve)));
}
