using System.Runtime.InteropServices;

namespace Tidemoor.Visitors;

/// <summary>A berth that a boat has been given, with the boat's ways in from the open sea and out again.</summary>
/// <param name="slotTransform">The berth's marker. It looks away from the pier, and its right axis points to the shore.</param>
public sealed class PortSlotData(SceneObject slotTransform, float joinDistance, float goOutDistance)
{
    /// <summary>Out of sight: where boats appear and vanish.</summary>
    public const float StartPositionZ = 135;

    const float Offing = 50;
    const float InSpacing = 0.5f;
    const float OutSpacing = 0.4f;

    PortPointData slotPosition;
    PortPointData joinInPosition;
    PortPointData startInPosition;
    PortPointData joinOutPosition;
    PortPointData startOutPosition;
    BoatParkStyle parkStyle;

    public SceneObject transform => slotTransform;

    /// <summary>Whether it is one of several berths that one boat takes.</summary>
    public bool ForLongBoat { get; init; }

    public List<PortPointData> InPoints => WriteInPoints([]);

    public List<PortPointData> OutPoints => WriteOutPoints([]);

    /// <summary>Writes the way in over what <paramref name="into"/> holds, and returns it.</summary>
    public List<PortPointData> WriteInPoints(List<PortPointData> into) =>
        Split([startInPosition, joinInPosition, slotPosition], InSpacing, into);

    /// <summary>Writes the way out over what <paramref name="into"/> holds, and returns it.</summary>
    public List<PortPointData> WriteOutPoints(List<PortPointData> into) =>
        parkStyle == BoatParkStyle.Verticle
            ? Split([slotPosition, joinOutPosition, startOutPosition], OutSpacing, into)
            : Split([joinOutPosition, startOutPosition], OutSpacing, into);

    /// <summary>Resamples a path evenly. Each sample faces as the corner before it does.</summary>
    public static List<PortPointData> Split(List<PortPointData> points, float epsDistance) =>
        points.Count < 2 ? points : Split(CollectionsMarshal.AsSpan(points), epsDistance, []);

    /// <summary>Resamples a path evenly into <paramref name="into"/>, which it clears first, and returns it.</summary>
    public static List<PortPointData> Split(
        ReadOnlySpan<PortPointData> points,
        float epsDistance,
        List<PortPointData> into
    )
    {
        into.Clear();
        if (points.Length < 2)
        {
            into.AddRange(points);
            return into;
        }

        var previous = points[0];
        into.Add(previous);
        var remaining = epsDistance;
        foreach (var point in points)
        {
            var distance = Vector3.Distance(previous.position, point.position);
            var heading = (point.position - previous.position).Normalized();
            for (; remaining <= distance; remaining += epsDistance)
                into.Add(previous with { position = previous.position + heading * remaining });
            remaining -= distance;
            previous = point;
        }
        into.Add(previous);
        return into;
    }

    public void SetupForBoat(BoatView boat)
    {
        var model = boat.GetBoatModel();
        var (berth, outwards, shorewards) = (transform.Position, transform.Forward, transform.Right);
        parkStyle = model.parkStyle;
        if (parkStyle == BoatParkStyle.Verticle)
        {
            slotPosition = new(berth + outwards * model.GetLong() / 2, -outwards);
            joinInPosition = new(berth + outwards * joinDistance, -outwards);
            joinOutPosition = new(berth + outwards * goOutDistance, -shorewards);
        }
        else
        {
            slotPosition = joinInPosition = new(berth + outwards * model.GetWidth() / 2, shorewards);
            joinOutPosition = slotPosition with { direction = -shorewards };
        }

        startInPosition = new(AtSea(joinInPosition), shorewards);
        startOutPosition = new(AtSea(joinOutPosition), -shorewards);

        Vector3 AtSea(PortPointData join) => (join.position - shorewards * Offing) with { Z = StartPositionZ };
    }
}
