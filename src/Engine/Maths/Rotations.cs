namespace Tidemoor.Engine;

/// <summary>Rotations in degrees. The product <c>a * b</c> turns by b first, then by a.</summary>
public static class Rotations
{
    /// <summary>Turns about Z, then X, then Y. A positive X looks down; a positive Y turns right.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.Normalized() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad)
            : Quaternion.Identity;

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Points +Z along <paramref name="forward"/>; a look along zero is no rotation.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized());
        if (axis.Normalized() == Vector3.Zero)
            axis = Vector3.Cross(from, MathF.Abs(from.Normalized().X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return AngleAxis(Maths.Angle(from, to), axis);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, yaw and roll share an axis, so yaw takes all of the turn.
        var vertical = MathF.Abs(m.M32) > 0.99999f;
        var yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => Maths.Repeat(radians * Maths.RadToDeg, 360);
    }
}
