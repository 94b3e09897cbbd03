namespace Tidemoor.Park;

/// <summary>Keeps its object on the boarding platform, which is somewhere else in every evolution.</summary>
public sealed class StationMarker : Component, INeedAttractionModel
{
    public void SetModel(AttractionModel model)
    {
        var centre = Vector3.Zero;
        foreach (var lane in model.StationCurves)
            centre += (lane.curve.CachedPoints[0].position + lane.curve.CachedPoints[^1].position) / 2;
        Owner.Position = centre / model.StationCurves.Length;
    }
}
