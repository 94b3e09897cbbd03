namespace Tidemoor.Visitors;

/// <summary>Carries a boat model along a path, turning on the spot where the path changes direction.</summary>
public sealed class BoatView : ObjPooler
{
    const float TurnRate = 270;
    const float SlightTurn = 5;

    public float moveSpeed;

    BoatModel? currentModel;
    List<PortPointData> points = [];

    // A pooled boat keeps its two ways and writes each trip's over the last, so that sailing allocates nothing.
    readonly List<PortPointData> wayIn = [];
    readonly List<PortPointData> wayOut = [];
    float _currentIndex;
    float targetIndex;
    bool pointChanged;
    IEnumerator<Wait>? callBack;

    /// <summary>False while it lies at the end of a path.</summary>
    public bool UnderWay { get; private set; }

    /// <summary>The fractional index into the path; setting it places the boat there.</summary>
    public float CurrentIndex
    {
        get => _currentIndex;
        set
        {
            var point = PortPointData.GetPoint(points, _currentIndex = value);
            Owner.Position = point.position;
            Owner.Rotation = Rotations.Look(point.direction);
        }
    }

    /// <summary>The list that its next way in is written into.</summary>
    public List<PortPointData> WayIn => wayIn;

    /// <summary>The list that its next way out is written into.</summary>
    public List<PortPointData> WayOut => wayOut;

    public BoatModel GetBoatModel() =>
        currentModel ?? throw new InvalidOperationException("The boat has no model yet.");

    public void SetModel(BoatModel template)
    {
        currentModel?.InActive();
        currentModel = Globals.instance.pooler.GetObj(template, Owner);
        currentModel.Owner.LocalScale = template.Owner.LocalScale;
        currentModel.Owner.LocalRotation = Quaternion.Identity;
        currentModel.Owner.LocalPosition = Vector3.Zero;
        currentModel.Active();
    }

    /// <summary>Gives it a path, at whose end <paramref name="callBack"/> runs. A path of one sample is ignored.</summary>
    public void SetMoveParams(
        List<PortPointData> points,
        float currentIndex,
        float targetIndex,
        IEnumerator<Wait>? callBack
    )
    {
        if (points.Count < 2)
            return;

        this.points = points;
        CurrentIndex = 0;
        _currentIndex = currentIndex;
        this.targetIndex = Math.Clamp(targetIndex, 0, points.Count - 1);
        this.callBack = callBack;
        pointChanged = true;
    }

    public override void Active()
    {
        base.Active();
        StartRoutine(Sail());
    }

    public override void InActive()
    {
        callBack = Routines.AfterFrames(1, null);
        pointChanged = false;
        base.InActive();
        StopAllRoutines();
    }

    IEnumerator<Wait> Sail()
    {
        UnderWay = false;
        while (true)
        {
            while (!pointChanged)
                yield return Wait.Frame;

            (pointChanged, UnderWay) = (false, true);
            for (var next = NextIndex(); next < targetIndex; next = NextIndex())
            {
                var heading = Owner.Rotation;
                var angle = Maths.SignedAngle(
                    Owner.Forward,
                    PortPointData.GetPoint(points, next).direction,
                    Vector3.UnitY
                );
                if (MathF.Abs(angle) > SlightTurn)
                {
                    for (float turned = 0; turned < MathF.Abs(angle); turned += TurnRate * Time.Delta)
                    {
                        Owner.Rotation = Rotations.Euler(0, MathF.CopySign(turned, angle), 0) * heading;
                        yield return Wait.Frame;
                    }
                }

                CurrentIndex = next;
                yield return Wait.Frame;
            }

            (CurrentIndex, UnderWay) = (targetIndex, false);
            if (callBack is not null)
                yield return Wait.For(callBack);
        }
    }

    float NextIndex() => PortPointData.GetIndexByDistance(points, _currentIndex, moveSpeed * Time.Delta);
}
