/*
 * Bakes the crowd's motions into one texture and a table, and loads them again for play. Run
 * describes each model as a rig with its clips, bakes them together and returns the results. Of
 * goes the other way, through Load, which reads the stored files once. Meshes are not in those
 * files but are built again from Bodies, so the vertex count and order must be the same as when
 * the texture was baked.
 */
namespace Tidemoor.Content;

/// <summary>
/// What goes into the crowd's animation texture, and the baked files that the game plays. After changing a body or a
/// motion, run <c>./workshop.sh bake</c>.
/// </summary>
public static class CrowdBake
{
    public const string TextureFile = "baked/crowd.png";
    public const string TableFile = "baked/crowd.json";

    static readonly (string Name, Motion Motion)[] visitorClips =
    [
        ("walk", Motions.Walk),
        ("idle1", Motions.LookAround),
        ("idle2", Motions.Cheer),
        ("start", Motions.Ride),
        ("before_swim", Motions.Tumble),
        ("swim", Motions.Swim),
        ("walk_balloon", Motions.WalkWithBalloon),
    ];

    /// <summary>
    /// Only Staff plays these; every other model, the VIP included, takes the visitor clips. The
    /// names end up in the baked table.
    /// </summary>
    static readonly (string Name, Motion Motion)[] staffClips =
    [
        ("idle1_staff", Motions.LookAround),
        ("idle2_staff", Motions.WaveHello),
        ("walk", Motions.Walk),
    ];

    /// <summary>
    /// Loading waits for the first call of Of, so Run can bake without any stored files.
    /// </summary>
    static readonly Lazy<Dictionary<CrowdModel, BakedAnimationData>> stored = new(Load);

    public sealed record Character(float Magnitude, ClipData[] Clips);

    public sealed record Table(int Width, int Height, Dictionary<CrowdModel, Character> Characters);

    /// <summary>
    /// Throws for a model that the stored table lacks, as after adding one to the enum without
    /// baking again.
    /// </summary>
    public static BakedAnimationData Of(CrowdModel model) => stored.Value[model];

    /// <summary>Bakes every model afresh.</summary>
    public static (Texture Texture, Table Table) Run()
    {
        // Zip below pairs models with results by position, so both must keep this order.
        var models = Enum.GetValues<CrowdModel>();
        var baked = new AnimationToTexture([.. models.Select(Describe)]).Do();
        var characters = models
            .Zip(baked)
            .ToDictionary(pair => pair.First, pair => new Character(pair.Second.Magnitude, [.. pair.Second.Clips]));
        // The first result's texture serves for all, just as Load gives one texture to every
        // model.
        var texture = baked[0].Texture;
        return (texture, new Table(texture.Width, texture.Height, characters));
    }

    /// <summary>
    /// Look.FromMaterial leaves the skin, hair and suit colours to the material, so one mesh serves
    /// all of a model's skins.
    /// </summary>
    static Body BodyOf(CrowdModel model) =>
        model switch
        {
            CrowdModel.Male => Bodies.InTrunks(Look.FromMaterial),
            CrowdModel.Female => Bodies.InSwimsuit(Look.FromMaterial),
            CrowdModel.Female2 => Bodies.InTwoPiece(Look.FromMaterial),
            CrowdModel.Vip => Bodies.Vip(Look.FromMaterial),
            _ => Bodies.Staff(Look.FromMaterial),
        };

    /// <summary>
    /// The same figure in fewer triangles, drawn while it is small on screen. Its vertices follow the fine body's in
    /// each row, so that a figure's row and clips are the same whichever is drawn. The one VIP has none: its body leaves
    /// too few columns spare.
    /// </summary>
    static Body? CoarseBodyOf(CrowdModel model) =>
        model switch
        {
            CrowdModel.Male => Bodies.InTrunks(Look.FromMaterial, Detail.Coarse),
            CrowdModel.Female => Bodies.InSwimsuit(Look.FromMaterial, Detail.Coarse),
            CrowdModel.Female2 => Bodies.InTwoPiece(Look.FromMaterial, Detail.Coarse),
            CrowdModel.Vip => null,
            _ => Bodies.Staff(Look.FromMaterial, Detail.Coarse),
        };

    /// <summary>The fine body's vertices, then the coarse one's on the same bones.</summary>
    static MeshData BakedMeshOf(CrowdModel model)
    {
        // The fine body has to come first: CoarseMeshOf takes the fine vertex count as the coarse
        // body's first column.
        var mesh = BodyOf(model).ToSkinnedMesh();
        if (CoarseBodyOf(model) is { } coarse)
            mesh.Append(coarse.ToSkinnedMesh());
        return mesh;
    }

    static AnimData Describe(CrowdModel model)
    {
        var rig = new Rig($"crowd {model}", () => BakedMeshOf(model));
        var clips = model == CrowdModel.Staff ? staffClips : visitorClips;
        return new AnimData(
            $"{model}",
            rig.Root,
            [.. clips.Select(clip => new AnimationClipData(rig.State(clip.Name, clip.Motion)))]
        );
    }

    static Dictionary<CrowdModel, BakedAnimationData> Load()
    {
        var table = Assets.ReadJson<Table>(TableFile);
        // The size comes from the table because the pixels are read later, and it must match the
        // image. Point filtering keeps neighbouring columns, which belong to different vertices,
        // from blending.
        var texture = Texture.Deferred(
            TextureFile,
            table.Width,
            table.Height,
            ReadTexture,
            TextureFormat.Rgba8,
            TextureFilter.Point
        );
        return table.Characters.ToDictionary(
            entry => entry.Key,
            entry => new BakedAnimationData(
                MeshOf(entry.Key, entry.Value.Magnitude, table.Width),
                texture,
                entry.Value.Clips,
                entry.Value.Magnitude
            )
        );
    }

    static void ReadTexture(Texture into) => Png.Decode(Assets.ReadBytes(TextureFile)).Pixels.CopyTo(into.Pixels, 0);

    static Mesh MeshOf(CrowdModel model, float magnitude, int textureWidth)
    {
        // Stated by hand because the mesh is not built yet and can't be measured. The top follows
        // the baked Magnitude: 6 would give 3.
        var bounds = new Bounds(new Vector3(-2, -1, -2), new Vector3(2, magnitude / 2, 2));
        var mesh = Mesh.Deferred(
            AnimationToTexture.MeshName($"{model}"),
            () => AnimationToTexture.CreateMesh(BodyOf(model).ToSkinnedMesh(), textureWidth),
            bounds
        );
        if (CoarseBodyOf(model) is not null)
            mesh.Coarse = Mesh.Deferred(
                AnimationToTexture.MeshName($"{model} coarse"),
                () => CoarseMeshOf(model, textureWidth),
                bounds
            );
        return mesh;
    }

    /// <summary>
    /// With 300 fine vertices in columns 0 to 299, the coarse ones would start at 300. MeshOf calls
    /// this only for models that have a coarse body.
    /// </summary>
    static MeshData CoarseMeshOf(CrowdModel model, int textureWidth) =>
        AnimationToTexture.CreateMesh(
            CoarseBodyOf(model)!.ToSkinnedMesh(),
            textureWidth,
            firstColumn: BodyOf(model).ToSkinnedMesh().VertexCount
        );
}
