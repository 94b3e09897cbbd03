namespace Tidemoor.Engine.Modelling;

public static partial class Shapes
{
    /// <summary>A round bar between two points, open at its ends unless asked.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6, bool caps = false) =>
        Tube([from, to], radius, sides, caps);

    /// <summary>A square-edged bar between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height) =>
        Sweep(Paths.Frames([from, to]), Outlines.Rectangle(width, height));

    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, bool caps = true) =>
        Tube(path, _ => radius, sides, caps);

    /// <summary>
    /// A tube whose radius is a function of how far along its points (0 to 1) it is: limbs, trunks, tentacles.
    /// <paramref name="paint"/> gets the number of the path's piece and of the side.
    /// </summary>
    public static Shape Tube(
        IReadOnlyList<Vector3> path,
        Func<float, float> radius,
        int sides = 8,
        bool caps = true,
        Func<int, int, Color>? paint = null
    ) =>
        Sweep(
            Paths.Frames(path, upright: false),
            Outlines.Circle(1, sides),
            t => new Vector2(radius(t)),
            paint,
            caps: caps,
            smooth: true
        );

    /// <summary>A smooth tube through (x, y, z, radius) knots: the quickest way to a body, a neck or a tail.</summary>
    public static Shape Limb(int sides, int steps, params Vector4[] knots)
    {
        var path = Paths.Smooth(steps, [.. knots.Select(k => k.AsVector3())]);
        var radii = Outlines.Smooth(steps, [.. knots.Select(k => new Vector2(k.W, 0))]);
        return Tube(path, t => MathF.Max(0, radii[(int)MathF.Round(t * (radii.Length - 1))].X), sides);
    }

    /// <summary>
    /// Carries a profile (x to the right, y up) along frames. An open profile that runs left to right faces up.
    /// <paramref name="scale"/> gets how far along the frames (0 to 1) it is; <paramref name="paint"/> gets the number
    /// of the path's piece and of the profile's edge. Sharp corners of the profile stay hard unless <paramref name="smooth"/>.
    /// </summary>
    public static Shape Sweep(
        IReadOnlyList<Frame> frames,
        Vector2[] profile,
        Func<float, Vector2>? scale = null,
        Func<int, int, Color>? paint = null,
        bool closed = true,
        bool caps = true,
        bool smooth = false
    )
    {
        var last = frames.Count - 1;
        var order = Outlines.Creased(profile, closed, smooth);
        var reversed = closed && Outlines.Area(profile) > 0;
        if (reversed)
            Array.Reverse(order);

        var rows = new Vector3[frames.Count][];
        for (var row = 0; row <= last; row++)
        {
            var size = scale?.Invoke(row / (float)last) ?? Vector2.One;
            var (origin, right, up) = (frames[row].Position, frames[row].Right * size.X, frames[row].Up * size.Y);
            rows[row] = Array.ConvertAll(order, i => origin + right * profile[i].X + up * profile[i].Y);
        }

        var skin = Surface.Grid(
            rows,
            wrap: closed && (smooth || !Outlines.IsSharp(profile, 0)),
            paint is null ? null : (row, column) => paint(row, order[reversed ? column + 1 : column])
        );
        return closed && caps ? skin + Cap(0, 1) + Cap(last, -1) : skin;

        Shape Cap(int row, float facing)
        {
            var size = scale?.Invoke(row / (float)last) ?? Vector2.One;
            if (size.X < 1e-4f || size.Y < 1e-4f)
                return Shape.Empty;
            var cap = Polygon(profile).TurnX(-90).Scale(size.X, size.Y, facing).At(frames[row]);
            return paint is null ? cap : cap.Paint(paint(Math.Min(row, last - 1), 0));
        }
    }

    /// <summary>Joins the shapes made for 0 up to, but not including, <paramref name="count"/>.</summary>
    public static Shape Repeat(int count, Func<int, Shape> make) =>
        Shape.Merge(Enumerable.Range(0, count).Select(make));
}
