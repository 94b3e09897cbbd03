/*
 * Joins the points of all curves into one strip of quads, which the shader then animates.
 * CreateMesh runs at each enabling: it refills the mesh from the curves' cached points, hands the
 * shader the ribbon's length and puts the boost light out. After that OnUpdate only advances two
 * shader offsets and leaves the geometry alone.
 */
namespace Tidemoor.Presentation;

/// <summary>The water that runs down a slide: a ribbon built along the slide's own curves.</summary>
public class WaterMeshView : BoostLitWater
{
    public const string WaterLength = "_WaterLength";
    public const string RunningWater = "_RunningWater";

    const int PointsPerQuad = 10;

    public BezierCurveObject[] curves = [];
    public float offsetY;
    public float width;
    public float offsetSpeed;

    public void CreateMesh()
    {
        var mesh = meshRenderer.Mesh ??= new Mesh(name: "Water ribbon");
        mesh.Data.Clear();
        List<FragmentCurvePoint> points = [.. curves.SelectMany(curve => curve.CachedPoints)];
        var length = 0f;
        // Every tenth point bounds a quad: 25 points give quads 0 to 10 and 10 to 20, and ten or
        // fewer give none and a length of 0.
        for (var i = 0; i + PointsPerQuad < points.Count; i += PointsPerQuad)
        {
            // The far edge is turned towards the point after it, just as the next quad turns its
            // near edge, so neighbouring quads meet without a gap.
            var beyond = points[Math.Min(i + 2 * PointsPerQuad, points.Count - 1)];
            length = AddQuad(mesh.Data, points[i], points[i + PointsPerQuad], beyond, length);
        }
        mesh.Data.RecalculateNormals();
        mesh.Apply();
        meshRenderer.Properties.SetFloat(WaterLength, length);
        EnableBoost = false;
    }

    protected override void OnEnabled() => CreateMesh();

    protected override void OnUpdate()
    {
        Scroll(RunningWater, offsetSpeed);
        Scroll(LightPosition, boostLightSpeed);
    }

    /// <summary>Returns the ribbon's length up to the quad's far edge.</summary>
    float AddQuad(MeshData data, FragmentCurvePoint a, FragmentCurvePoint b, FragmentCurvePoint beyond, float start)
    {
        var end = start + Vector3.Distance(a.position, b.position);
        var (near, far) = (a.position + Vector3.UnitY * offsetY, b.position + Vector3.UnitY * offsetY);
        var (nearSide, farSide) = (Side(a, b), Side(b, beyond));
        var first = data.VertexCount;
        data.Positions.AddRange(near + nearSide, near - nearSide, far - farSide, far + farSide);
        // U runs across the ribbon and V is the distance along it, so the texture does not stretch
        // with the spacing of the points.
        data.Uvs.AddRange(new(0, start), new(1, start), new(1, end), new(0, end));
        data.AddTriangle(first, first + 2, first + 1);
        data.AddTriangle(first, first + 3, first + 2);
        return end;
    }

    Vector3 Side(FragmentCurvePoint from, FragmentCurvePoint to) =>
        Vector3.Cross(to.position - from.position, from.up).Normalized() * width / 2;
}
