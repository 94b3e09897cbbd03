namespace Tidemoor.Presentation;

/// <summary>The rows of a bake: each holds the position of every vertex in one pose.</summary>
public sealed class SampledMeshData
{
    readonly List<Vector3[]> frames = [];

    public IReadOnlyList<Vector3[]> Frames => frames;
    public int VertexCount => frames is [var first, ..] ? first.Length : 0;

    /// <summary>A row of another length than the first is left out, with an error; the rows after it then sit one
    /// higher than the clip table says.</summary>
    public void AddFrame(Vector3[] vertices)
    {
        if (frames.Count > 0 && vertices.Length != VertexCount)
        {
            Log.Error($"Vertices length inconsistent {VertexCount} vs {vertices.Length}");
            return;
        }
        frames.Add(vertices);
    }

    public void Append(SampledMeshData other) => frames.AddRange(other.frames);

    /// <summary>Brings every coordinate into [0, 1] and returns the magnitude that undoes it.</summary>
    public float Normalized()
    {
        var bounds = Bounds.Around([.. frames.SelectMany(frame => frame)]);
        var lo = Math.Min(bounds.Min.X, Math.Min(bounds.Min.Y, bounds.Min.Z));
        var hi = Math.Max(bounds.Max.X, Math.Max(bounds.Max.Y, bounds.Max.Z));
        Logger.DebugFormat("Min {0}, Max {1}", lo, hi);
        var magnitude = 2 * Math.Max(MathF.Abs(lo), MathF.Abs(hi));
        for (var i = 0; i < frames.Count; i++)
            frames[i] = Array.ConvertAll(frames[i], vertex => vertex / magnitude + new Vector3(0.5f));
        return magnitude;
    }

    /// <summary>Adds the n + 1 rows of one clip, and its entry to the clip table. A clip shorter than a row's time
    /// has no rows worth the name.</summary>
    /// <param name="sample">Gives the vertices of row i of n.</param>
    /// <param name="prevOffset">The rows taken by the characters baked before this one.</param>
    internal void AddClip(
        ClipData clip,
        int framesPerSecond,
        Func<int, int, Vector3[]> sample,
        List<ClipData> clipDatas,
        int prevOffset
    )
    {
        var n = (int)(clip.Duration * framesPerSecond);
        for (var i = 0; i <= n; i++)
            AddFrame(sample(i, n));
        var first = clipDatas is [.., var last] ? last.FrameEnd + 1 : prevOffset;
        clipDatas.Add(clip with { FrameStart = first, FrameEnd = first + n });
    }
}
