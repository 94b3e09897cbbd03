using System.Buffers;
using System.Runtime.InteropServices;

namespace Tidemoor.Desktop;

/// <summary>
/// The triangles of a mesh that face an orthographic camera, sorted into upright strips. The park's camera slides and
/// zooms but never turns, so this is worked out once, and each frame draws only the strips on screen. That spares a software
/// rasteriser more than half of the scenery.
/// </summary>
public sealed class VisibleSide
{
    /// <summary>In clip space, where the screen is 2 wide.</summary>
    const float StripWidth = 0.2f;

    /// <summary>The screen's edge, and a little beyond it for what the wind may blow into view.</summary>
    const float Edge = 1.02f;

    readonly Strip[] strips;
    readonly float zoom;

    readonly record struct Strip(float Left, float Right, int First, int End);

    /// <param name="view">From <see cref="ViewOf"/>.</param>
    /// <param name="triangles">Some of the mesh's triangles, or else all of them.</param>
    public VisibleSide(MeshData mesh, Matrix4x4 view, ReadOnlySpan<int> triangles = default)
    {
        if (triangles.IsEmpty)
            triangles = CollectionsMarshal.AsSpan(mesh.Indices);
        zoom = Across(view).Length();
        // Borrowed, since a large mesh's would be garbage that only a full collection frees.
        var points = ArrayPool<Vector2>.Shared.Rent(mesh.Positions.Count);
        for (var i = 0; i < mesh.Positions.Count; i++)
            points[i] = Vector3.Transform(mesh.Positions[i], view).XY();
        var clockwise = view.GetDeterminant() > 0;
        SortedDictionary<int, List<int>> byStrip = [];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            if (Vector2.Cross(points[b] - points[a], points[c] - points[a]) < 0 != clockwise)
                continue;
            var key = (int)MathF.Floor((points[a].X + points[b].X + points[c].X) / 3 / StripWidth);
            if (!byStrip.TryGetValue(key, out var strip))
                byStrip[key] = strip = [];
            strip.AddRange(a, b, c);
        }

        Indices = new int[byStrip.Values.Sum(strip => strip.Count)];
        strips = new Strip[byStrip.Count];
        var (end, next) = (0, 0);
        foreach (var strip in byStrip.Values)
        {
            var (left, right) = (float.MaxValue, float.MinValue);
            foreach (var index in strip)
                (left, right) = (MathF.Min(left, points[index].X), MathF.Max(right, points[index].X));
            strip.CopyTo(Indices, end);
            strips[next++] = new Strip(left, right, end, end += strip.Count);
        }
        ArrayPool<Vector2>.Shared.Return(points);
    }

    public int[] Indices { get; }

    /// <summary>What stays the same of a mesh's matrix to clip space while the camera or the mesh slides.</summary>
    public static Matrix4x4 ViewOf(Matrix4x4 toClip) => toClip with { Translation = Vector3.Zero };

    /// <summary>Whether two views differ by no more than a zoom, and so show the same side.</summary>
    public static bool ShowSameSide(in Matrix4x4 a, in Matrix4x4 b) =>
        a == b
        || (
            AreParallel(Across(a), Across(b))
            && AreParallel(Up(a), Up(b))
            && a.M13 == b.M13
            && a.M23 == b.M23
            && a.M33 == b.M33
        );

    /// <summary>The run of <see cref="Indices"/> that holds all that is on screen.</summary>
    public (int First, int Count) OnScreen(in Matrix4x4 toClip)
    {
        var (first, end) = (Indices.Length, 0);
        var scale = Across(toClip).Length() / zoom;
        foreach (var strip in strips)
            if (scale * strip.Right + toClip.M41 >= -Edge && scale * strip.Left + toClip.M41 <= Edge)
                (first, end) = (Math.Min(first, strip.First), strip.End);
        return (first, Math.Max(0, end - first));
    }

    static Vector3 Across(in Matrix4x4 view) => new(view.M11, view.M21, view.M31);

    static Vector3 Up(in Matrix4x4 view) => new(view.M12, view.M22, view.M32);

    static bool AreParallel(Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(Vector3.Normalize(a), Vector3.Normalize(b)) < 1e-10f;
}
