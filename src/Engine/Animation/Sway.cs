namespace Tidemoor.Engine;

/// <summary>Rocks its object gently to and fro about an axis, for ever.</summary>
public sealed class Sway : Component
{
    public Vector3 axis = Vector3.UnitZ;
    public float degrees = 5;
    public float period = 3;

    float phase;

    protected override void OnUpdate()
    {
        phase = (phase + Time.Delta / period) % 1;
        var angle = float.DegreesToRadians(degrees) * MathF.Sin(phase * MathF.Tau);
        Owner.LocalRotation = Quaternion.CreateFromAxisAngle(axis, angle);
    }
}
