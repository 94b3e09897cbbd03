/*
 * Moves the fairy by one of two loops that run until she is destroyed: Wander flies tweened hops,
 * Drift starts one Fall per visit. Both call AwaitVisit to advance the clock and begin visits. The
 * flying flag keeps a second flight from starting over the first, and EndVisit clears it.
 */
namespace Tidemoor.Progression;

// Her two ways of flying: hopping about the picture, or swaying down through it.
public sealed partial class FairyController
{
    const int Wandering = 1;
    const float Depth = 13;
    const float RestBeforeHop = 1;
    const float FallSpeed = 0.6f;

    bool flying;
    Vector3? target;
    Routine? flySinRoutine;

    /// <summary>The size of the view, which follows the window.</summary>
    Vector2 View => new Vector2(cam.Aspect, 1) * (2 * cam.OrthographicSize);

    float InnerRadius => MathF.Min(View.X, View.Y) * 0.5f * 0.8f;

    static Vector3 AnywhereAt(float radius) => new(Chance.InsideUnitCircle.Normalized() * radius, Depth);

    /// <summary>
    /// A view of 20 by 10 gives a radius of 15, beyond its corners at about 11.2; the inside radius
    /// is 4.
    /// </summary>
    Vector3 GetOutsidePos() => AnywhereAt(MathF.Max(View.X, View.Y) * 0.5f * 1.5f);

    Vector3 GetInsidePos() => AnywhereAt(InnerRadius);

    IEnumerator<Wait> Wander()
    {
        Hide();
        while (!IsDestroyed)
        {
            AwaitVisit();
            if (Showing && (countdown > FairyConfig.Instance.Duration || !adsAvaiable))
            {
                // EndVisit stops the current hop and clears flying, so the exit target set next is
                // flown to in this same pass.
                EndVisit();
                target = GetOutsidePos();
            }
            while (Showing && !flying && !TryPickHop())
                yield return Wait.Frame;
            if (!flying && target is { } destination)
                Fly(destination);
            yield return Wait.Frame;
        }
    }

    bool TryPickHop()
    {
        var place = GetInsidePos();
        // Short hops are refused. From a point on the inner circle, two thirds of that circle is
        // far enough away, so a retry soon succeeds.
        target = Vector3.Distance(Owner.LocalPosition, place) < InnerRadius ? null : place;
        return target is not null;
    }

    void Fly(Vector3 destination)
    {
        CacheBonus();
        (flying, target) = (true, null);
        var arc = new FairyArc(Owner.LocalPosition, destination, bowsLeft: Chance.Value > 0.5f);
        // Timed by the straight distance: 6 units at speed 1 take 6 seconds, or 3 when no video is
        // available and she hurries off.
        var seconds = Vector3.Distance(Owner.LocalPosition, destination) / FairyConfig.Instance.Speed;
        Tween
            .Run(adsAvaiable ? seconds : seconds / 2, share => Owner.LocalPosition = arc.At(share))
            .For(Owner)
            .Eased(Ease.Linear)
            .Delay(adsAvaiable ? RestBeforeHop : 0)
            .OnComplete(Land);
    }

    void Land()
    {
        // After an exit flight the wait is counted from her arrival outside.
        if (!Showing)
            countdown = 0;
        flying = false;
    }

    IEnumerator<Wait> Drift()
    {
        Hide();
        while (!IsDestroyed)
        {
            AwaitVisit();
            if (Showing && !flying)
            {
                flying = true;
                flySinRoutine = StartRoutine(Fall());
            }
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> Fall()
    {
        CacheBonus();
        // With a view 10 high she falls from 5 to -7, which takes 20 seconds at 0.6 per second.
        var (top, lowest) = (View.Y / 2, -View.Y / 2 - View.Y / 5);
        for (var seconds = 0f; top - FallSpeed * seconds > lowest; seconds += Time.Delta)
        {
            Owner.LocalPosition = new Vector3(MathF.Sin(seconds) * View.X / 4, top - FallSpeed * seconds, Depth);
            yield return Wait.Frame;
        }
        EndVisit();
    }
}
