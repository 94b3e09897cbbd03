namespace Tidemoor.Workshop;

/// <summary>One control point of a curve. The points of a curve are the children of one root, in order.</summary>
public sealed class PointData : Component
{
    /// <summary>How far a handle reaches towards the neighbouring point.</summary>
    const float Reach = 0.3f;

    public Vector3 Position => Owner.Position;
    public Vector3 Up => Owner.Up;
    public SceneObject BeforeTransform => Handle(nameof(BeforeTangent));
    public SceneObject AfterTransform => Handle(nameof(AfterTangent));
    public PointTangent BeforeTangent => BeforeTransform.Require<PointTangent>();
    public PointTangent AfterTangent => AfterTransform.Require<PointTangent>();
    public Vector3 BeforeTangentPosition => BeforeTransform.Position;
    public Vector3 AfterTangentPosition => AfterTransform.Position;

    Vector3? Previous => Neighbour(-1);
    Vector3? Next => Neighbour(1);

    /// <summary>A root with a point at each place, their handles placed automatically.</summary>
    public static SceneObject Chain(IEnumerable<Vector3> places)
    {
        var root = new SceneObject("Curve");
        foreach (var (index, place) in places.Index())
        {
            var point = root.AddChild($"Point {index}").At(place).Add(new PointData());
            point.Owner.Add(new PointInput { point = point });
        }
        foreach (var point in root.GetAllInChildren<PointData>())
            point.UpdateTangent();
        return root;
    }

    public static BezierCurveObject CurveOf(SceneObject root) =>
        new()
        {
            points =
            [
                .. from point in root.GetAllInChildren<PointData>()
                select new BezierPoint
                {
                    position = point.Position,
                    up = point.Up,
                    beforeTangent = point.BeforeTangentPosition,
                    afterTangent = point.AfterTangentPosition,
                },
            ],
        };

    /// <summary>Turns the point and places both handles. An end has only the handle that faces its neighbour.</summary>
    public void UpdateTangent()
    {
        if (Next is { } next)
            Face(next - Position);
        TurnAcross();
        var (from, to) = (Previous ?? Position, Next ?? Position);
        var heading = (to - from).Normalized();
        BeforeTransform.Position = Position - heading * Vector3.Distance(from, Position) * Reach;
        AfterTransform.Position = Position + heading * Vector3.Distance(to, Position) * Reach;
    }

    /// <summary>Turns a middle point across the curve and leaves its handles where they are.</summary>
    public void RotateCross()
    {
        if (Previous is null || Next is null)
        {
            UpdateTangent();
            return;
        }
        var handles = (BeforeTangentPosition, AfterTangentPosition);
        TurnAcross();
        (BeforeTransform.Position, AfterTransform.Position) = handles;
    }

    void TurnAcross()
    {
        if (Next - Previous is { } along)
            Face(Vector3.Cross(Vector3.UnitY, along));
    }

    void Face(Vector3 direction)
    {
        if (direction.Normalized() != Vector3.Zero)
            Owner.Rotation = Rotations.Look(direction, Up);
    }

    Vector3? Neighbour(int step) => Owner.Parent?.Children.ElementAtOrDefault(Owner.SiblingIndex + step)?.Position;

    SceneObject Handle(string name)
    {
        if (Owner.Find(name) is { } existing)
            return existing;
        var handle = Owner.AddChild(name).With(new PointTangent(), new ChildPointInput { point = this });
        handle.SetIcon(IconManagerExtension.YellowDiamond);
        return handle;
    }
}

/// <summary>Marks a handle of a control point.</summary>
public sealed class PointTangent : Component;

/// <summary>Leads from a selected object to the control point that is being edited.</summary>
public class PointInput : Component
{
    public PointData point = null!;
}

/// <summary>The same for a handle.</summary>
public sealed class ChildPointInput : PointInput;
