namespace Tidemoor.Visitors;

/// <summary>One sample of a boat's path: where the boat is, and which way it faces there.</summary>
public readonly record struct PortPointData(Vector3 position, Vector3 direction)
{
    /// <summary>Only the position is interpolated: a boat changes direction by turning on the spot.</summary>
    public static PortPointData GetPoint(List<PortPointData> points, float index)
    {
        index = Math.Clamp(index, 0, points.Count - 1);
        var whole = (int)index;
        var sample = points[whole];
        return index == whole
            ? sample
            : sample with
            {
                position = Vector3.Lerp(sample.position, points[whole + 1].position, index - whole),
            };
    }

    /// <summary>The path's spacing is taken from its first two samples.</summary>
    public static float GetIndexByDistance(List<PortPointData> points, float index, float distance) =>
        points.Count < 2
            ? 0
            : Math.Clamp(
                index + distance / Vector3.Distance(points[0].position, points[1].position),
                0,
                points.Count - 1
            );
}
