namespace Tidemoor.Engine;

/// <summary>Geometry that renderers share. After editing <see cref="Data"/>, call <see cref="Apply"/>.</summary>
public sealed class Mesh(MeshData? data = null, string name = "Mesh")
{
    static readonly Dictionary<string, Mesh> deferred = [];

    MeshData? data = data;
    Func<MeshData>? build;
    Lazy<MeshData>? built;
    Bounds? bounds;
    int? unloadedVertices;

    /// <summary>The last opening of a scene that drew it, read it or asked for it ahead; see <see cref="UnloadLeftOvers"/>.</summary>
    int wantedIn = -1;

    /// <summary>A square of side 1 about the origin in the XY plane, seen from -Z.</summary>
    public static Mesh Quad { get; } = new(UnitQuad(), "Quad");

    public int Id { get; } = DrawIds.Next();
    public string Name { get; set; } = name;

    /// <summary>
    /// The same thing in fewer triangles, which a renderer draws instead while it is too small on screen for the
    /// difference to show.
    /// </summary>
    public Mesh? Coarse { get; set; }

    /// <summary>
    /// How tall on screen its box may be, in pixels, for <see cref="Coarse"/> to be drawn, if not the renderer's own
    /// measure: lower for a small thing whose stand-in would show at twice the size it is made for.
    /// </summary>
    public float? CoarseBelowPixels { get; set; }
    public MeshData Data
    {
        get
        {
            Want(Scenes.Coming);
            return data ??= built?.Value ?? new MeshData();
        }
    }

    public int VertexCount => data?.VertexCount ?? unloadedVertices ?? Data.VertexCount;

    /// <summary>Whether its geometry is in memory; a deferred mesh's is not until it is built.</summary>
    public bool IsBuilt => data is not null || built is not { IsValueCreated: false };

    /// <summary>Grows with every edit, so that the graphics device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The box round the vertices, unless <see cref="Deferred"/> was given another.</summary>
    public Bounds Bounds => bounds ??= Data.CalculateBounds();

    /// <summary>
    /// The one mesh of that key, built when first drawn or measured, so that a run without a window skips the work.
    /// With a window it is built ahead by <see cref="Warmup"/>, so <paramref name="build"/> may only make geometry.
    /// </summary>
    /// <param name="ahead">False for a large mesh that may never be needed, which waits for <see cref="Prepare"/>.</param>
    public static Mesh Deferred(string key, Func<MeshData> build, Bounds? bounds = null, bool ahead = true)
    {
        if (deferred.TryGetValue(key, out var mesh))
        {
            if (ahead)
                mesh.Want(Scenes.Coming);
            return mesh;
        }
        deferred[key] = mesh = new Mesh(name: key)
        {
            build = build,
            built = new(build),
            bounds = bounds,
        };
        if (ahead)
            mesh.Prepare();
        return mesh;
    }

    /// <summary>Starts building a deferred mesh that will soon be drawn.</summary>
    public void Prepare()
    {
        Want(Scenes.Coming);
        Warmup.Start(() => _ = built?.Value);
    }

    /// <summary>Call as the mesh is drawn, so that it counts as wanted by the scene that drew it.</summary>
    public void Drawn() => Want(Scenes.Openings);

    void Want(int opening) => wantedIn = Math.Max(wantedIn, opening);

    /// <summary>
    /// Lets go of the geometry of the deferred meshes that the open scene has neither drawn, read nor asked for ahead, such as
    /// those of the loading screen, or the stages of a park opened before. Call once the scene is settled: it is built
    /// again should anything draw or measure it.
    /// </summary>
    public static void UnloadLeftOvers()
    {
        foreach (var mesh in deferred.Values)
            if (mesh.IsLeftOver)
                mesh.Unload();
    }

    /// <summary>Whether the open scene has neither drawn, read nor asked for it ahead.</summary>
    public bool IsLeftOver => wantedIn < Scenes.Openings;

    /// <summary>
    /// Lets go of the geometry of a deferred mesh that will hardly be shown again, such as a stage that an attraction
    /// has grown out of. It is built again should anything draw or measure it.
    /// </summary>
    public void Forget()
    {
        if (build is null)
            return;
        (data, built) = (null, new(build));
        Version++;
    }

    /// <summary>
    /// Lets go of the geometry of a deferred mesh that the graphics device now holds all it needs of. It keeps its
    /// version, since the device's copy stays true: should anything read the geometry again, it is built again the same.
    /// Returns roughly how many bytes were let go.
    /// </summary>
    public long Unload()
    {
        if (build is null || !IsBuilt)
            return 0;
        var geometry = data ??= built!.Value;
        bounds ??= geometry.CalculateBounds();
        unloadedVertices = geometry.VertexCount;
        (data, built) = (null, new(build));
        return geometry.Bytes;
    }

    public void Apply()
    {
        (bounds, unloadedVertices) = (null, null);
        Version++;
    }

    static MeshData UnitQuad()
    {
        var quad = new MeshData();
        foreach (var uv in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            quad.AddVertex(new Vector3(uv.X - 0.5f, uv.Y - 0.5f, 0), -Vector3.UnitZ, Color.White, uv);
        quad.AddQuad(0, 1, 2, 3);
        return quad;
    }
}
