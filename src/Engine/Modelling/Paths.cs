namespace Tidemoor.Engine.Modelling;

/// <summary>Polylines in space, to sweep along and to repeat things on.</summary>
public static class Paths
{
    /// <summary>Evaluates a function at <paramref name="steps"/> + 1 even values from 0 to 1.</summary>
    public static T[] Sample<T>(int steps, Func<float, T> at)
    {
        var points = new T[steps + 1];
        for (var i = 0; i <= steps; i++)
            points[i] = at(i / (float)steps);
        return points;
    }

    /// <summary>A smooth curve through every point, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector3[] Smooth(int steps, params Vector3[] through) =>
        Sample(steps * (through.Length - 1), t => Splines.CatmullRom(through, t));

    /// <summary>A level unit direction: 0 degrees is +Z, 90 is +X, as <see cref="Shape.TurnY"/> turns.</summary>
    public static Vector3 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(sin, 0, cos);
    }

    /// <summary>A level arc about the origin between two headings; with a rise, a helix.</summary>
    public static Vector3[] Arc(float radius, float from, float to, int steps, float rise = 0) =>
        Sample(steps, t => Heading(float.Lerp(from, to, t)) * radius + Vector3.UnitY * rise * t);

    /// <summary>A rope that hangs <paramref name="sag"/> below the straight line; a negative sag makes an arch.</summary>
    public static Vector3[] Hang(Vector3 from, Vector3 to, float sag, int steps = 8) =>
        Sample(steps, t => Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t));

    public static float Length(IReadOnlyList<Vector3> path)
    {
        float length = 0;
        for (var i = 1; i < path.Count; i++)
            length += Vector3.Distance(path[i - 1], path[i]);
        return length;
    }

    /// <summary>Evenly spaced points, both ends among them, about <paramref name="spacing"/> apart.</summary>
    public static Vector3[] Resample(IReadOnlyList<Vector3> path, float spacing)
    {
        var length = Length(path);
        var points = new Vector3[Math.Max(1, (int)MathF.Round(length / spacing)) + 1];
        var piece = 0;
        float passed = 0;
        for (var i = 0; i < points.Length; i++)
        {
            var wanted = length * i / (points.Length - 1);
            var pieceLength = Vector3.Distance(path[piece], path[piece + 1]);
            while (piece < path.Count - 2 && passed + pieceLength < wanted)
            {
                passed += pieceLength;
                piece++;
                pieceLength = Vector3.Distance(path[piece], path[piece + 1]);
            }
            var t = pieceLength > 0 ? (wanted - passed) / pieceLength : 0;
            points[i] = Vector3.Lerp(path[piece], path[piece + 1], t);
        }
        return points;
    }

    /// <summary>
    /// A frame at every point. Upright frames keep their up towards the sky, as a road or a rail does; the others
    /// twist as little as they can, so they may pass through the vertical.
    /// </summary>
    public static Frame[] Frames(IReadOnlyList<Vector3> path, bool upright = true)
    {
        if (path.Count < 2)
            throw new ArgumentException("A path needs at least two points.", nameof(path));

        var last = path.Count - 1;
        var loop = last > 2 && Vector3.DistanceSquared(path[0], path[last]) < 1e-6f;
        var frames = new Frame[path.Count];
        for (var i = 0; i <= last; i++)
        {
            var before = path[i > 0 ? i - 1 : (loop ? last - 1 : 0)];
            var after = path[i < last ? i + 1 : (loop ? 1 : last)];
            var forward = (path[i] - before).Normalized() + (after - path[i]).Normalized();
            frames[i] = Frame.Looking(path[i], forward, upright || i == 0 ? null : frames[i - 1].Up);
        }
        return frames;
    }
}
