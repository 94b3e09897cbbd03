/*
 * Narrows the stretch of the ray that lies between each pair of opposite faces; what is left after
 * three axes is inside the box.
 */
namespace Tidemoor.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override float? Enter(Vector3 origin, Vector3 direction)
    {
        // Starting at zero gives 0 for a ray from inside and null for a box behind it.
        float enter = 0,
            leave = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }
            // With half 0.5, origin -2 and direction 1, the stretch runs from 1.5 to 2.5.
            var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter <= leave ? enter : null;
    }
}
