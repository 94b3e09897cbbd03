namespace Tidemoor.Presentation;

/// <summary>
/// A character whose poses are rows of a texture. The texel at (vertex, row) holds that vertex's position divided by
/// <see cref="Magnitude"/>, plus a half; the mesh's second uv channel gives each vertex its column.
/// </summary>
public sealed class BakedAnimationData(Mesh mesh, Texture texture, IReadOnlyList<ClipData> clipDatas, float magnitude)
{
    public const int RowsPerSecond = 60;

    readonly Dictionary<string, ClipData> dictData = [];

    public Mesh Mesh => mesh;
    public Texture Texture => texture;
    public float Magnitude => magnitude;
    public IReadOnlyList<ClipData> Clips => clipDatas;
    public int AnimCount => clipDatas.Count;
    public ClipData? DefaultClip => field ??= clipDatas.FirstOrDefault(clip => clip.IsDefault);

    public void CacheDict()
    {
        if (dictData.Count > 0)
            return;
        foreach (var clip in clipDatas)
            dictData[clip.Name] = clip;
    }

    public ClipData? GetClipData(string name)
    {
        CacheDict();
        return dictData.GetValueOrDefault(name);
    }

    public ClipData GetClipData(int i) => clipDatas[i];
}
