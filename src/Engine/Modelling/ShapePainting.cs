namespace Tidemoor.Engine.Modelling;

/// <summary>Colours a shape by where its vertices and faces are.</summary>
public static class ShapePainting
{
    /// <summary>A colour for each vertex from its position; colours blend across faces.</summary>
    public static Shape Paint(this Shape shape, Func<Vector3, Color> color) =>
        shape.Map(v => v with { Color = color(v.Position) });

    /// <summary>Gives it the highlight of wet plastic.</summary>
    public static Shape Glossy(this Shape shape, float gloss = 1) =>
        shape.Map(v => v with { Finish = new(gloss, v.Finish.Y) });

    /// <summary>Keeps its colour bright in the shade, as a lamp does.</summary>
    public static Shape Glowing(this Shape shape, float glow = 1) =>
        shape.Map(v => v with { Finish = new(v.Finish.X, glow) });

    /// <summary>Blends from the shape's lowest point to its highest.</summary>
    public static Shape Gradient(this Shape shape, Color bottom, Color top)
    {
        var (min, max) = shape.Extent();
        return shape.Paint(p => Color.Lerp(bottom, top, (p.Y - min.Y) / MathF.Max(1e-6f, max.Y - min.Y)));
    }

    /// <summary>Blends to a colour on the side that faces a direction: a pale belly, snow on top.</summary>
    public static Shape PaintFacing(
        this Shape shape,
        Vector3 direction,
        Color color,
        float from = 0.2f,
        float to = 0.5f
    )
    {
        direction = Vector3.Normalize(direction);
        return shape.Map(v =>
            v with
            {
                Color = Color.Lerp(v.Color, color, (Vector3.Dot(v.Normal, direction) - from) / (to - from)),
            }
        );
    }

    /// <summary>Darkens and cools what is near y = 0, so that the shape sits on the ground.</summary>
    public static Shape Grounded(this Shape shape, float height = 1, float strength = 0.25f) =>
        shape.Map(v =>
        {
            var shaded = new Color(v.Color.R * 0.1f, v.Color.G * 0.15f, v.Color.B * 0.4f, v.Color.A);
            return v with
            {
                Color = Color.Lerp(v.Color, shaded, strength * Math.Clamp(1 - v.Position.Y / height, 0, 1)),
            };
        });

    /// <summary>Wedges about Y, as on a parasol. They are crisp when the shape's sides are a multiple of the count.</summary>
    public static Shape Wedges(this Shape shape, int count, params Color[] colors) =>
        shape.PaintFaces(p => colors[(int)((MathF.Atan2(p.Z, p.X) / MathF.Tau + 1) % 1 * count) % colors.Length]);

    /// <summary>A colour for each triangle from its centre, with crisp borders; null keeps the colour it has.</summary>
    public static Shape PaintFaces(this Shape shape, Func<Vector3, Color?> color)
    {
        var source = shape.Vertices;
        var indices = shape.Indices.ToArray();
        var vertices = new List<ShapeVertex>(source.Length);
        var latest = new int[source.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var sum = source[indices[i]].Position + source[indices[i + 1]].Position + source[indices[i + 2]].Position;
            var face = color(sum / 3);
            foreach (ref var index in indices.AsSpan(i, 3))
            {
                var vertex = source[index] with { Color = face ?? source[index].Color };
                if (latest[index] == 0 || vertices[latest[index] - 1].Color != vertex.Color)
                {
                    vertices.Add(vertex);
                    latest[index] = vertices.Count;
                }
                index = latest[index] - 1;
            }
        }
        return new([.. vertices], indices);
    }
}
