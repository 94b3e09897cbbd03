namespace Tidemoor.Engine.Modelling;

/// <summary>Skins a grid of points: the one routine behind every lathed, swept and extruded shape.</summary>
public static class Surface
{
    const float Tiny = 1e-10f;

    /// <summary>
    /// With rows running away from the viewer and columns to the right, the surface faces up. A repeated row or column
    /// makes a hard edge. <paramref name="wrap"/> shades smoothly across a last column that repeats the first;
    /// <paramref name="paint"/> colours the cell that starts at a row and column.
    /// </summary>
    public static Shape Grid(Vector3[][] rows, bool wrap = false, Func<int, int, Color>? paint = null)
    {
        var columns = rows[0].Length;
        var vertices = new List<ShapeVertex>(rows.Length * columns);
        var indices = new List<int>(rows.Length * columns * 6);

        // Each grid point's latest vertex, plus one; it is shared for as long as the colour stays the same.
        var latest = new int[rows.Length * columns];
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var color = paint?.Invoke(row, column) ?? Color.White;
                AddTriangle((row, column), (row + 1, column), (row + 1, column + 1), color);
                AddTriangle((row, column), (row + 1, column + 1), (row, column + 1), color);
            }
        }
        return new([.. vertices], [.. indices]);

        void AddTriangle((int Row, int Column) a, (int Row, int Column) b, (int Row, int Column) c, Color color)
        {
            var corner = rows[a.Row][a.Column];
            if (
                Vector3.Cross(rows[b.Row][b.Column] - corner, rows[c.Row][c.Column] - corner).LengthSquared()
                < Tiny * 0.01f
            )
                return;
            AddCorner(a.Row, a.Column, color);
            AddCorner(b.Row, b.Column, color);
            AddCorner(c.Row, c.Column, color);
        }

        void AddCorner(int row, int column, Color color)
        {
            ref var known = ref latest[row * columns + column];
            if (known == 0 || vertices[known - 1].Color != color)
            {
                var normal = known == 0 ? Normal(rows, row, column, wrap) : vertices[known - 1].Normal;
                vertices.Add(new(rows[row][column], normal, color));
                known = vertices.Count;
            }
            indices.Add(known - 1);
        }
    }

    static Vector3 Normal(Vector3[][] rows, int row, int column, bool wrap)
    {
        var before = Math.Max(row - 1, 0);
        var after = Math.Min(row + 1, rows.Length - 1);
        var across = Across(rows[row], column, wrap);

        // At a pole the whole row is one point, so a neighbouring row lends its direction.
        if (across == Vector3.Zero)
            across = Across(rows[before], column, wrap) + Across(rows[after], column, wrap);
        return Vector3
            .Cross(Tangent(rows[before][column], rows[row][column], rows[after][column]), across)
            .Normalized();
    }

    static Vector3 Across(Vector3[] row, int column, bool wrap)
    {
        var last = row.Length - 1;
        var before = column > 0 ? column - 1 : (wrap ? last - 1 : 0);
        var after = column < last ? column + 1 : (wrap ? 1 : last);
        return Tangent(row[before], row[column], row[after]);
    }

    static Vector3 Tangent(Vector3 before, Vector3 at, Vector3 after) => Unit(at - before) + Unit(after - at);

    static Vector3 Unit(Vector3 v) => v.LengthSquared() < Tiny ? Vector3.Zero : Vector3.Normalize(v);
}
