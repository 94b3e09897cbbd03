/*
 * Moves the visitor by routines that set its position frame by frame. Both jumps call StopMove
 * before starting their routine, and report back through optional callbacks. Boarding is a
 * straight glide to the target; the dive is a thrown arc followed by a straight swim, with one
 * callback at the splash and one at the end.
 */
namespace Tidemoor.Visitors;

// The two motions that follow no path: onto the slide, and off its end into the pool.
public partial class CustomerView
{
    const float PoolJumpLift = 5;
    const float DivePitch = -85;
    const float SwimSecondsPerUnit = 0.35f;

    public void JumpToSlider(Vector3 targetPosition, float timeJump, Action? onfinishJump)
    {
        ActiveShadow(false);
        StopMove();
        StartRoutine(Board(targetPosition, timeJump, onfinishJump));
    }

    /// <summary>Flies into the pool near <paramref name="dropPosition"/>, then swims to <paramref name="taretPosition"/>.</summary>
    public void JumpToPool(
        Vector3 dropPosition,
        Vector3 taretPosition,
        Action? callBackColliderFloor,
        Action? callBackDone
    )
    {
        StopMove();
        StartRoutine(Dive(dropPosition, taretPosition, callBackColliderFloor, callBackDone));
    }

    IEnumerator<Wait> Board(Vector3 target, float seconds, Action? landed)
    {
        var start = Position;
        for (float t = 0; t < seconds; t += Time.Delta)
        {
            Owner.Position = Vector3.Lerp(start, target, t / seconds);
            yield return Wait.Frame;
        }
        // The loop ends before t reaches the full time, so the exact target is set here. With a
        // time of zero the loop is skipped and the visitor lands at once.
        Owner.Position = target;
        landed?.Invoke();
    }

    IEnumerator<Wait> Dive(Vector3 drop, Vector3 exit, Action? splashed, Action? done)
    {
        var arc = Throw.Near(Position, drop, CustomerAnimation.JumpPoolTime, PoolJumpLift);
        float pitch = 0;
        for (float t = 0; t < arc.Seconds; t += Time.Delta)
        {
            var next = arc.At(t);
            // The first step has no movement yet to take a direction from.
            if (t > 0)
            {
                // Level while rising, then tipping towards the dive pitch while falling. With
                // frames of 0.02 seconds each step closes a tenth of the gap: 0, -8.5, -16.15.
                pitch = Position.Y > next.Y ? Maths.Lerp(pitch, DivePitch, Time.Delta * 5) : 0;
                LookStep(next - Position, pitch);
            }
            Owner.Position = next;
            yield return Wait.Frame;
        }
        Owner.Position = arc.End;
        splashed?.Invoke();

        // A swim of 10 units takes 3.5 seconds, varied to between 2.45 and 4.55 so that riders
        // spread out.
        var swim = Vector3.Distance(arc.End, exit) * SwimSecondsPerUnit * Chance.Range(0.7f, 1.3f);
        for (float t = 0; t < swim; t += Time.Delta)
        {
            Owner.Position = Vector3.Lerp(arc.End, exit, t / swim);
            LookStep(exit - arc.End, 0);
            yield return Wait.Frame;
        }
        Owner.Position = Position with { Y = exit.Y };
        done?.Invoke();
    }

    void LookStep(Vector3 forward, float pitch)
    {
        var up = Vector3.UnitY;
        var axis = Vector3.Cross(forward, up).Normalized();
        // Without movement, or with movement straight up or down, there is no sideways axis to
        // pitch about, and the rotation stays as it is.
        if (axis == Vector3.Zero)
            return;
        if (pitch != 0)
        {
            var tilt = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(pitch));
            (forward, up) = (Vector3.Transform(forward, tilt), Vector3.Transform(up, tilt));
        }
        // Each call goes half of the way to the wanted rotation, which softens sudden turns.
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, Rotations.Look(forward, up), 0.5f);
    }
}
