namespace Tidemoor.Workshop;

/// <summary>Follows the point of a walkable rectangle that a visitor standing at this tool would make for.</summary>
public sealed class TestPointInside : Component
{
    public MyRect rect = null!;
    public Vector3 point;

    protected override void OnUpdate() => point = rect.GetData().GetNearestPointFrom(Owner.Position);
}
