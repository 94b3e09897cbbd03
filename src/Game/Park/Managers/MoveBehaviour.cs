/*
 * Moves its object along points by a fractional Index, whose setter places the object and picks
 * the heading. MoveFollow stores the path and starts the Follow routine, which advances by
 * distance each frame, turns the object towards targetRotation and runs the callback at the last
 * point.
 */
namespace Tidemoor.Park;

/// <summary>Walks its object along a line of points at an even pace, facing the way it goes.</summary>
public sealed class MoveBehaviour : Component
{
    /// <summary>The share of a turn made each frame; 1 or more turns at once.</summary>
    public float rotateSpeed = 100;

    Vector3[] points = [];
    Quaternion targetRotation = Quaternion.Identity;
    float _index;

    /// <summary>Where it is: 1.5 is half-way from the second point to the third.</summary>
    public float Index
    {
        get => _index;
        set
        {
            _index = value;
            Owner.Position = GetPoint(value);
            var heading = (GetPoint(NextIndex(value)) - Owner.Position) with { Y = 0 };
            // At the last point the next point is the same one, so the heading is zero and the
            // last direction stays.
            if (heading != Vector3.Zero)
                SetDireciton(heading, immediately: false);
        }
    }

    public int MaxIndex => points.Length - 1;

    /// <summary>
    /// Index 1.25 lies a quarter of the way from points[1] to points[2]; a whole index gives the
    /// point itself.
    /// </summary>
    public Vector3 GetPoint(float index) =>
        Vector3.Lerp(points[(int)index], points[(int)MathF.Ceiling(index)], index % 1);

    public int NextIndex(float index) => Math.Clamp((int)index + 1, 0, MaxIndex);

    public void SetDireciton(Vector3 forward, bool immediately)
    {
        targetRotation = Rotations.Look(forward);
        if (immediately)
            Owner.Rotation = targetRotation;
    }

    public void MoveFoward(float step)
    {
        // Uses up the step segment by segment, so pace doesn't depend on spacing. With segments of
        // 4 and 2, a step of 5 from index 0 spends 4 on the first and has 1 left, ending at index
        // 1.5.
        for (var from = Index; from < MaxIndex; from = NextIndex(from))
        {
            var to = NextIndex(from);
            var distance = Vector3.Distance(GetPoint(from), GetPoint(to));
            if (step < distance)
            {
                Index = float.Lerp(from, to, step / distance);
                return;
            }
            step -= distance;
        }
        Index = MaxIndex;
    }

    public void MoveFollow(IEnumerable<Vector3> path, float moveSpeed, Action? callBack)
    {
        // An earlier walk must not go on moving the object; its callback is then never run. The
        // path needs at least one point, because setting Index reads it at once.
        StopAllRoutines();
        points = [.. path];
        Index = 0;
        StartRoutine(Follow(moveSpeed, callBack));
    }

    IEnumerator<Wait> Follow(float moveSpeed, Action? callBack)
    {
        while (true)
        {
            MoveFoward(Time.Delta * moveSpeed);
            if (Index >= MaxIndex)
                break;
            yield return Wait.Frame;
            Owner.Rotation = Rotations.Lerp(Owner.Rotation, targetRotation, rotateSpeed);
        }
        callBack?.Invoke();
    }
}
