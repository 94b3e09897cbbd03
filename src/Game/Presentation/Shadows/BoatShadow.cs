namespace Tidemoor.Presentation;

/// <summary>Keeps a boat's painted shadow on the side away from the light, however the boat turns.</summary>
public class BoatShadow : Component
{
    public Vector3 lightDirection = new(-1, 0, -1);
    public float shift = 0.3f;

    float py;

    protected override void OnCreated() => py = Owner.LocalPosition.Y;

    protected override void OnUpdate() =>
        Owner.LocalPosition = (Owner.InverseTransformDirection(lightDirection).Normalized() * shift) with { Y = py };
}
