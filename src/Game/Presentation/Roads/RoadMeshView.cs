namespace Tidemoor.Presentation;

/// <summary>Keeps a ribbon mesh, with mitred joints and side walls, in step with the road parts beneath it.</summary>
public sealed class RoadMeshView : Component
{
    public MeshRenderer? meshFilter;

    /// <summary>The depth of the side walls.</summary>
    public float extrudeY;

    readonly List<RoadPart> parts = [];
    int? builtFrom;

    /// <summary>The unit direction halfway between two others, always on the same side of the first.</summary>
    public static Vector3 Bisectrix(Vector3 a, Vector3 b, Vector3 axis)
    {
        var half = Maths.SignedAngle(a, b, axis) / 2;
        return (half < 0 ? -1 : 1) * Rotations.AngleAxis(half, axis).Rotate(a).Normalized();
    }

    /// <summary>The mesh of the parts as they are now; also serves a builder that is not live.</summary>
    public MeshData Build()
    {
        var mesh = new MeshData();
        foreach (var part in Owner.GetAllInChildren<RoadPart>())
        {
            var points = part.Points(Owner);
            // The first point's section is mirrored from the second, so a single point makes no road.
            if (points.Count < 2)
                continue;
            var first = mesh.VertexCount;
            for (var i = 0; i < points.Count; i++)
                AddSection(mesh, part, points, i);
            AddWalls(mesh, part, first);
        }
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>Drops the vertices that no triangle uses and orders the rest as they are drawn.</summary>
    public void OptimizeMesh()
    {
        if (meshFilter?.Mesh?.Data is not { } source)
            return;
        var packed = new MeshData();
        Dictionary<int, int> moved = [];
        foreach (var index in source.Indices)
        {
            if (!moved.TryGetValue(index, out var place))
                moved[index] = place = packed.AddVertex(
                    source.Positions[index],
                    source.Normals[index],
                    Color.White,
                    source.Uvs[index]
                );
            packed.Indices.Add(place);
        }
        Show(packed);
    }

    protected override void OnUpdate()
    {
        parts.Clear();
        Owner.CollectInChildren(parts);
        var fingerprint = HashCode.Combine(extrudeY, Owner.LocalToWorld);
        foreach (var part in parts)
            fingerprint = HashCode.Combine(fingerprint, part.Fingerprint());
        if (meshFilter is null || fingerprint == builtFrom)
            return;
        builtFrom = fingerprint;
        Show(Build());
    }

    /// <summary>Four vertices: a pair that closes the stretch coming in, and a pair that opens the one going out.</summary>
    static void AddSection(MeshData mesh, RoadPart part, List<Vector3> points, int i)
    {
        var cur = points[i];
        var back = i > 0 ? points[i - 1] - cur : cur - points[1];
        var ahead = i + 1 < points.Count ? points[i + 1] - cur : -back.Normalized();
        var across = Bisectrix(back, ahead, Vector3.UnitY);

        var angle = Maths.SignedAngle(across, back, Vector3.UnitY) * Maths.DegToRad;
        var half = part.Width / 2;
        var reach = across * half / MathF.Sin(Maths.Angle(across, -back) * Maths.DegToRad);
        var (left, right, b) = (cur + reach, cur - reach, mesh.VertexCount);
        var (leftV, rightV) = i == 0 ? (0, 0) : (Travelled(b - 2, left), Travelled(b - 1, right));
        var (middle, skew) = ((leftV + rightV) / 2, half / MathF.Tan(angle));

        mesh.Positions.AddRange(left, right, left, right);
        mesh.Uvs.AddRange(
            new(part.Uvx0, leftV),
            new(part.Uvx1, rightV),
            new(part.Uvx0, middle - skew),
            new(part.Uvx1, middle + skew)
        );
        if (i > 0)
            mesh.Indices.AddRange(b - 2, b, b - 1, b - 1, b, b + 1);

        float Travelled(int from, Vector3 to) =>
            mesh.Uvs[from].Y + Vector3.Distance(mesh.Positions[from], to) / part.Width;
    }

    void AddWalls(MeshData mesh, RoadPart part, int first)
    {
        var end = mesh.VertexCount;
        for (var i = first; i < end; i++)
        {
            mesh.Positions.AddRange(mesh.Positions[i], mesh.Positions[i] - extrudeY * Vector3.UnitY);
            mesh.Uvs.AddRange(Vector2.Zero, Vector2.Zero);
        }
        for (var e = end; e + 11 < mesh.VertexCount; e += 8)
        {
            if (part.HaveExtrudeLeft)
                mesh.Indices.AddRange(e, e + 1, e + 8, e + 1, e + 9, e + 8);
            if (part.HaveExtrudeRight)
                mesh.Indices.AddRange(e + 2, e + 10, e + 3, e + 3, e + 10, e + 11);
        }
    }

    void Show(MeshData data)
    {
        var mesh = meshFilter!.Mesh ??= new Mesh(name: Owner.Name);
        mesh.Data.Clear();
        mesh.Data.Append(data);
        mesh.Apply();
    }
}
