namespace Tidemoor.Visitors;

/// <summary>The cruise ship: it sails its route once, then comes about and lies at anchor.</summary>
public sealed class Ship : Component
{
    const float CruisingSpeed = 5;
    const float TurnSeconds = 2;
    const float AnchorHeading = 270;

    public BezierCurveObject curveObject = null!;

    List<FragmentCurvePoint> points = [];
    float _currentIndex;
    float _velocity;

    public float Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }
    public float TargetIndex { get; set; }

    /// <summary>The fractional index into the route; setting it places the ship there and eases its heading.</summary>
    public float CurrentIndex
    {
        get => _currentIndex;
        set
        {
            _currentIndex = value;
            var here = BezierUtility.GetPoint(points, value);
            Owner.LocalPosition = here.position;
            if (points.Count < 2)
                return;

            var leg = Math.Min((int)value, points.Count - 2);
            var heading = Rotations.Look(points[leg + 1].position - points[leg].position, here.up);
            Owner.Rotation = Rotations.Lerp(Owner.Rotation, heading, Time.Delta * 10);
        }
    }

    public void SetMovePath(List<FragmentCurvePoint> path) => points = path;

    public void SetMovePath(BezierCurveObject curve) => SetMovePath(curve.CachedPoints);

    public void Move()
    {
        StopAllRoutines();
        SetMovePath(curveObject);
        StartRoutine(Run());
    }

    public void Rotate() => StartRoutine(ComeAbout());

    /// <summary>Ends at the end of the route, or where the ship makes no headway from its start.</summary>
    IEnumerator<Wait> Run()
    {
        (TargetIndex, CurrentIndex, Velocity) = (points.Count - 1, 0, CruisingSpeed);
        while (true)
        {
            var next = BezierUtility.GetIndexByDistance(points, CurrentIndex, Velocity * Time.Delta);
            if (next <= 0 || next >= TargetIndex)
            {
                Owner.LocalPosition = BezierUtility.GetPoint(points, next).position;
                Rotate();
                yield break;
            }
            CurrentIndex = next;
            yield return Wait.Frame;
        }
    }

    /// <summary>The heading turns as a plain number, so that one of 350 comes down through 310.</summary>
    IEnumerator<Wait> ComeAbout()
    {
        var start = Owner.LocalEulerAngles.Y;
        var elapsed = 0f;
        while (true)
        {
            Owner.LocalEulerAngles = new(0, Maths.Lerp(start, AnchorHeading, elapsed / TurnSeconds), 0);
            elapsed += Time.Delta;
            if (elapsed >= TurnSeconds)
            {
                Owner.LocalEulerAngles = new(0, AnchorHeading, 0);
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
