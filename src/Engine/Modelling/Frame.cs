namespace Tidemoor.Engine.Modelling;

/// <summary>A place on a path with its unit forward and up directions.</summary>
public readonly record struct Frame(Vector3 Position, Vector3 Forward, Vector3 Up)
{
    public Vector3 Right => Vector3.Cross(Up, Forward);

    public Matrix4x4 Matrix => Matrix4x4.CreateWorld(Position, -Forward, Up);

    /// <summary>A frame that looks along <paramref name="forward"/>, its up as near the given (or world) up as can be.</summary>
    public static Frame Looking(Vector3 position, Vector3 forward, Vector3? up = null)
    {
        forward = forward == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(forward);
        var right = Vector3.Cross(up ?? Vector3.UnitY, forward);
        if (right.LengthSquared() < 1e-8f)
            right = Vector3.Cross(forward, MathF.Abs(forward.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
        return new(position, forward, Vector3.Cross(forward, Vector3.Normalize(right)));
    }

    /// <summary>The point <paramref name="x"/> to the right, <paramref name="y"/> above and <paramref name="z"/> ahead.</summary>
    public Vector3 Point(float x, float y, float z = 0) => Position + Right * x + Up * y + Forward * z;
}
