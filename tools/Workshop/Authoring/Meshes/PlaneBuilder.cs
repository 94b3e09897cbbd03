namespace Tidemoor.Workshop;

/// <summary>Builds the grid that a <see cref="PlaneMaker"/> describes, level and centred on its object.</summary>
public static class PlaneBuilder
{
    /// <summary>The uvs span the whole plane, or with four custom ones repeat on each cell, clockwise from its near left.</summary>
    public static Mesh Build(this PlaneMaker plane)
    {
        if (plane is { useCustomUV: true, customUV.Length: not 4 })
            throw new WorkshopException("A cell needs four custom uvs.");
        var (cells, cellSize) = (
            new Vector2(plane.width, plane.height),
            new Vector2(plane.quadWidth, plane.quadHeight)
        );
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var data = new MeshData();
        for (var cell = 0; cell < plane.width * plane.height; cell++)
        {
            foreach (var (index, corner) in corners.Index())
            {
                var node = new Vector2(cell % plane.width, cell / plane.width) + corner;
                var uv = plane.useCustomUV ? plane.customUV[index] : node / cells;
                var place = (node - cells / 2) * cellSize;
                data.AddVertex(new Vector3(place.X, 0, place.Y), Vector3.UnitY, Color.White, uv);
            }
            data.AddQuad(4 * cell, 4 * cell + 1, 4 * cell + 2, 4 * cell + 3);
        }
        return plane.MeshRenderer.Mesh = new Mesh(data, "Plane");
    }
}
