/*
 * Turns skinned characters into boneless meshes that share one position texture, with one row per
 * pose and one column per vertex. Do first samples every character into a common list of rows,
 * because the texture's size, and with it each vertex's uv, is known only once all rows exist.
 * Characters are stacked in the order given, and each clip table holds row numbers in the shared
 * texture.
 */
namespace Tidemoor.Presentation;

/// <summary>Bakes skinned characters, clip by clip, into the one texture that <see cref="BakedAnimator"/> plays.</summary>
public sealed class AnimationToTexture(params AnimData[] animDatas)
{
    public int framesPerSecond = BakedAnimationData.RowsPerSecond;

    /// <summary>The baked data of each character, in the order given.</summary>
    public BakedAnimationData[] Do()
    {
        var total = new SampledMeshData();
        // ToList makes the sampling happen here; a lazy query would leave total empty when the
        // next lines measure it.
        var characters = animDatas.Select(character => Sample(character, total)).ToList();
        // Rows differ in length between characters, so the widest sets the width: 300 vertices
        // give 512 columns. Max throws if no row was baked.
        var maxVertices = total.Frames.Max(frame => frame.Length);
        var width = PowerOfTwo(maxVertices);
        var texture = CreateTexture(total, width, PowerOfTwo(total.Frames.Count));
        return
        [
            .. characters.Select(baked => new BakedAnimationData(
                new Mesh(CreateMesh(baked.AtRest, width), MeshName(baked.Name)),
                texture,
                baked.Clips,
                baked.Magnitude
            )),
        ];

        static int PowerOfTwo(int atLeast) => (int)BitOperations.RoundUpToPowerOf2((uint)atLeast);
    }

    public static string MeshName(string dataName) => $"{dataName} baked mesh";

    public static Texture CreateTexture(SampledMeshData data, int w, int h)
    {
        // Neighbouring texels belong to different vertices, so any filter that blends them would
        // mix unrelated positions.
        var texture = new Texture(w, h, TextureFormat.Rgb8) { Filter = TextureFilter.Point };
        foreach (var (row, frame) in data.Frames.Index())
        {
            foreach (var (column, vertex) in frame.Index())
                texture.SetPixel(column, row, new Color(vertex.X, vertex.Y, vertex.Z));
        }
        return texture;
    }

    /// <summary>
    /// The v coordinate stays 0 because BakedAnimator supplies the row separately, as _OffsetY.
    /// </summary>
    public static IEnumerable<Vector2> CreateUV2(int vertexCount, int w, int firstColumn = 0) =>
        Enumerable.Range(firstColumn, vertexCount).Select(i => new Vector2((float)i / w, 0));

    /// <summary>The rest mesh without its bones, each vertex knowing its column in a texture <paramref name="w"/> wide.</summary>
    /// <param name="firstColumn">Where its vertices start in each row, should it share the rows with another mesh
    /// baked before it.</param>
    public static MeshData CreateMesh(MeshData sampleMesh, int w, int firstColumn = 0)
    {
        // The changes go into a new MeshData, since sampleMesh is the renderer's own data.
        var mesh = new MeshData();
        mesh.Append(sampleMesh);
        mesh.BoneWeights.Clear();
        var uv2 = CreateUV2(mesh.VertexCount, w, firstColumn);
        mesh.Uv2s.Clear();
        mesh.Uv2s.AddRange(uv2);
        return mesh;
    }

    public void SampleClip(
        AnimationClipData clipData,
        SkinnedMeshRenderer mesh,
        SampledMeshData data,
        List<ClipData> clipDatas,
        int prevOffset
    )
    {
        var clip = clipData.Clip;
        var entry = new ClipData(clip.Name, clip.Length, 0, 0, clipData.Speed, clip.Loops, clipData.IsDefault);
        // AddClip fills in the row range. A clip of 0.5 s at 60 rows a second has n = 30 and so 31
        // rows; as the first clip after 100 earlier rows, it spans 100 to 130.
        data.AddClip(entry, framesPerSecond, Row, clipDatas, prevOffset);

        Vector3[] Row(int i, int n)
        {
            Logger.DebugFormat("Bake clip {0} - frame {1}/{2}", clip.Name, i, n);
            // Posing the clip moves the bones that mesh.Pose then reads, so it comes first. Since
            // i runs from 0 to n, both ends of the clip get a row.
            clip.Pose((float)i / n);
            return [.. mesh.Pose().Data.Positions];
        }
    }

    internal static SkinnedMeshRenderer SkinOf(SceneObject target) =>
        target.GetInChildren<SkinnedMeshRenderer>() is { Mesh: not null } skin
            ? skin
            : throw new AssetException($"{target.Name} has no skinned mesh to bake.");

    (string Name, MeshData AtRest, List<ClipData> Clips, float Magnitude) Sample(
        AnimData character,
        SampledMeshData total
    )
    {
        var renderer = SkinOf(character.Target);
        var data = new SampledMeshData();
        List<ClipData> clipDatas = [];
        foreach (var clip in character.Clips)
            SampleClip(clip, renderer, data, clipDatas, total.Frames.Count);
        // Normalizing before the append gives all clips of this character one magnitude,
        // independent of the other characters, and keeps raw positions out of total.
        var magnitude = data.Normalized();
        total.Append(data);
        // BakedAnimationData.DefaultClip takes the first flagged clip, so the first in the table
        // is the one that plays on waking.
        if (clipDatas is [var first, ..])
            first.SetDefault(true);
        return (character.DataName, renderer.Mesh!.Data, clipDatas, magnitude);
    }
}
