namespace Tidemoor.Visitors;

/// <summary>An axis-aligned rectangle on the ground. Height is carried along but only equality looks at it.</summary>
public sealed class RectData(Vector3 position, Vector3 size)
{
    const float EqualWithin = 0.05f;
    const float Inset = 0.1f;

    public readonly Vector3 position = position;
    public readonly Vector3 size = size;

    // A rectangle does not change once built, so its corners are worked out once.
    readonly Vector3 _min = position - size / 2;
    readonly Vector3 _max = position + size / 2;

    public Vector3 Min => _min;
    public Vector3 Max => _max;

    public static RectData RectByMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, Vector3.Abs(max - min));

    public static RectData GetRectOverlap(RectData a, RectData b) =>
        RectByMinMax(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));

    public static List<RectData> RectsContainPoint(ReadOnlySpan<RectData> rects, Vector3 point)
    {
        var found = new List<RectData>(2);
        foreach (var rect in rects)
            if (rect.IsContain(point))
                found.Add(rect);
        return found;
    }

    public static List<RectData> RectsIntersectRect(IEnumerable<RectData> rects, RectData rect) =>
        [.. rects.Where(rect.IsIntersect)];

    public static bool operator ==(RectData? a, RectData? b) => Equals(a, b);

    public static bool operator !=(RectData? a, RectData? b) => !Equals(a, b);

    /// <summary>The border counts as inside.</summary>
    public bool IsContain(Vector3 point) =>
        Min.X <= point.X && point.X <= Max.X && Min.Z <= point.Z && point.Z <= Max.Z;

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public bool IsIntersect(RectData rect) =>
        Min.X < rect.Max.X && Max.X > rect.Min.X && Min.Z < rect.Max.Z && Max.Z > rect.Min.Z;

    public RectData GetRectOverlap(RectData rect) => GetRectOverlap(this, rect);

    /// <summary>The nearest point of the rectangle, pulled a little towards the centre so that it is safely inside.</summary>
    public Vector3 GetNearestPointFrom(Vector3 point) =>
        new(Nearest(point.X, Min.X, Max.X, position.X), point.Y, Nearest(point.Z, Min.Z, Max.Z, position.Z));

    public Vector3 GetRandomPoint() => new(Chance.Range(Min.X, Max.X), position.Y, Chance.Range(Min.Z, Max.Z));

    public override bool Equals(object? obj) =>
        obj is RectData other
        && Vector3.Distance(position, other.position) < EqualWithin
        && Vector3.Distance(size, other.size) < EqualWithin;

    public override int GetHashCode() => HashCode.Combine(Tenths(position.X), Tenths(position.Y), Tenths(position.Z));

    public override string ToString() =>
        $"(Position:{FragmentCurvePoint.Text(position)}; Size:{FragmentCurvePoint.Text(size)})";

    static int Tenths(float value) => (int)MathF.Round(value * 10);

    static float Nearest(float value, float min, float max, float center)
    {
        var clamped = Math.Clamp(value, min, max);
        return clamped + Math.Clamp(center - clamped, -Inset, Inset);
    }
}
