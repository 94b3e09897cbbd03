namespace Tidemoor.Engine;

/// <summary>What System.Numerics lacks. Angles are degrees, and every interpolation clamps unless it says otherwise.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, crossed bounds do not throw.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Turns the direction by a fraction of the angle between the two, and blends the length linearly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var (start, end) = (from.Normalized(), to.Normalized());
        // Neighbouring samples of a curve point almost alike, and then a straight blend is as good and far cheaper.
        var direction =
            Vector3.Dot(start, end) > 0.9995f || start == Vector3.Zero || end == Vector3.Zero
                ? Lerp(start, end, t).Normalized()
                : Rotations.Slerp(Quaternion.Identity, Rotations.FromTo(start, end), t).Rotate(start);
        return direction * Lerp(from.Length(), to.Length(), t);
    }

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * Math.Max(Math.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);

    public static bool Approximately(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    /// <summary>A vector too short to have a direction gives zero.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 vector) => new Vector3(vector, 0).Normalized().XY();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 Project(Vector3 vector, Vector3 onto)
    {
        var direction = onto.Normalized();
        return direction * Vector3.Dot(vector, direction);
    }

    /// <summary>Unsigned, and 0 if either vector is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * RadToDeg;

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }
}
