namespace Tidemoor.Workshop;

/// <summary>Traces a slide along the edges of a mesh, from two vertices picked by moving this tool near them.</summary>
public sealed class TestSnapMesh : Component
{
    /// <summary>Vertices this close count as one, as on a seam.</summary>
    const float Tolerance = 0.02f;

    public MeshRenderer meshFilter = null!;
    public WaterSlideCurveObject data = new();
    public Line line = new();
    public List<Vector3> testPoints = [];
    public int index1;
    public int index2;

    /// <summary>The trace ends where every way on turns by more degrees than this.</summary>
    public float minAngle = 20;

    MeshData Traced => meshFilter.Mesh?.Data ?? throw new InvalidOperationException("There is no mesh to trace.");

    public int GetStartIndexPoint()
    {
        var place = meshFilter.Owner.InverseTransformPoint(Owner.Position);
        return Traced.Positions.Index().MinBy(vertex => Vector3.Distance(vertex.Item, place)).Index;
    }

    /// <summary>One vertex for each other position that an edge joins to this one.</summary>
    public List<int> FindAllIdLinkBy(int index, List<Vector3> vertices)
    {
        List<int> linked = [];
        foreach (var triangle in Traced.Indices.Chunk(3))
        {
            if (triangle.Length < 3 || !triangle.Any(corner => Apart(corner, index) < Tolerance))
                continue;
            foreach (var corner in triangle)
            {
                if (linked.All(known => Apart(known, corner) > Tolerance))
                    linked.Add(corner);
            }
        }
        linked.RemoveAll(known => Apart(known, index) <= Tolerance);
        return linked;

        float Apart(int a, int b) => Vector3.Distance(vertices[a], vertices[b]);
    }

    public void SaveIndex1() => index1 = GetStartIndexPoint();

    public void SaveIndex2() => index2 = GetStartIndexPoint();

    public void CalcListCurve()
    {
        var vertices = Traced.Positions;
        List<int> trace = [index1, index2];
        while (FindAllIdLinkBy(trace[^1], vertices).Where(LeadsOn).ToList() is [var next, ..])
            trace.Add(next);
        line.points = trace.ConvertAll(index => vertices[index]);

        bool LeadsOn(int index) =>
            !trace.Contains(index)
            && Maths.Angle(vertices[trace[^1]] - vertices[trace[^2]], vertices[index] - vertices[trace[^1]])
                <= minAngle;
    }

    public void SaveData()
    {
        data.points =
        [
            .. line.points.Select(place => new BezierPoint
            {
                position = place,
                beforeTangent = place,
                afterTangent = place,
            }),
        ];
        data.UpdateCachedPoints(BezierCurveObject.EPS_DISTANCE);
    }

    protected override void OnUpdate() =>
        testPoints = FindAllIdLinkBy(GetStartIndexPoint(), Traced.Positions)
            .ConvertAll(index => Traced.Positions[index]);

    public sealed class Line
    {
        public List<Vector3> points = [];
    }
}
