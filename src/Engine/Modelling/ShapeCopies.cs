namespace Tidemoor.Engine.Modelling;

/// <summary>Mirrors and repeats a shape. Every result holds all the copies.</summary>
public static class ShapeCopies
{
    /// <summary>The shape and its reflection in x = 0.</summary>
    public static Shape MirrorX(this Shape shape) => shape + shape.Scale(-1, 1, 1);

    /// <summary>The shape and its reflection in z = 0.</summary>
    public static Shape MirrorZ(this Shape shape) => shape + shape.Scale(1, 1, -1);

    /// <summary>Copies turned evenly about Y.</summary>
    public static Shape Around(this Shape shape, int count) => Shapes.Repeat(count, i => shape.TurnY(360f * i / count));

    /// <summary>A row of copies, centred on the original.</summary>
    public static Shape Row(this Shape shape, int count, Vector3 step) =>
        Shapes.Repeat(count, i => shape.Move(step * (i - (count - 1) / 2f)));

    /// <summary>A copy at each point.</summary>
    public static Shape AtEach(this Shape shape, params IEnumerable<Vector3> points) =>
        Shape.Merge(points.Select(point => shape.Move(point)));

    /// <summary>Upright copies from end to end of a path, about <paramref name="spacing"/> apart, +Z along it.</summary>
    public static Shape Along(this Shape shape, IReadOnlyList<Vector3> path, float spacing) =>
        Shape.Merge(
            Paths
                .Frames(Paths.Resample(path, spacing))
                .Select(frame => shape.At(Frame.Looking(frame.Position, frame.Forward with { Y = 0 })))
        );

    /// <summary>Adds the back faces of a thin sheet, such as a leaf or a flag.</summary>
    public static Shape TwoSided(this Shape shape) => shape + shape.InsideOut();
}
