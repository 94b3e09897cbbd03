namespace Tidemoor.Park;

/// <summary>Keeps its object on the boarding platform, which is somewhere else in every evolution.</summary>
public sealed class StationMarker : Component, INeedAttractionModel
{
    public void SetModel(AttractionModel model)
    {
        var center = Vector3.Zero;
        foreach (var lane in model.StationCurves)
            center += (lane.curve.CachedPoints[0].position + lane.curve.CachedPoints[^1].position) / 2;
        Owner.Position = center / model.StationCurves.Length;
    }
}
