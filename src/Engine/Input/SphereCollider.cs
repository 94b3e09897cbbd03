/*
 * Finds where a ray enters a sphere centred on the origin of the ray's coordinates, as a multiple
 * of the direction's length.
 */
namespace Tidemoor.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override float? Enter(Vector3 origin, Vector3 direction)
    {
        var closest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var spare = Radius * Radius - (origin + direction * closest).LengthSquared();
        if (spare < 0)
            return null;
        var halfChord = MathF.Sqrt(spare / direction.LengthSquared());
        // A sphere wholly behind the start gives null; a start inside it gives 0.
        return closest + halfChord < 0 ? null : MathF.Max(0, closest - halfChord);
    }
}
