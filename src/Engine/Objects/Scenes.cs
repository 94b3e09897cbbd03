namespace Tidemoor.Engine;

/// <summary>The scenes by name, and the root objects of the one that is open.</summary>
public static class Scenes
{
    static readonly Dictionary<string, (Func<SceneObject> Build, Action[] Preloads)> registered = [];
    static readonly List<SceneObject> roots = [];
    static readonly HashSet<SceneObject> kept = [];
    static SceneLoad? loading;
    static bool preparing;

    static Scenes() =>
        Statics.OnReset(() =>
        {
            registered.Clear();
            roots.Clear();
            kept.Clear();
            loading = null;
            Current = null;
        });

    public static string? Current { get; private set; }

    /// <summary>Grows each time a scene opens, so that whoever watches can tell a scene opened again from one kept open.</summary>
    public static int Openings { get; private set; }

    /// <summary>
    /// The opening that what is asked for now is for: while the scene on its way in is preloaded or built, its own, and
    /// otherwise that of the open scene.
    /// </summary>
    public static int Coming => preparing ? Openings + 1 : Openings;
    public static IEnumerable<string> Names => registered.Keys;

    /// <param name="preloads">Work that the build would otherwise do; one is run in each frame while the scene is held back.</param>
    public static void Register(string name, Func<SceneObject> build, params Action[] preloads) =>
        registered[name] = (build, preloads);

    /// <summary>Builds a scene's tree without bringing it to life.</summary>
    public static SceneObject Build(string name) => Lookup(name).Build();

    /// <summary>Starts loading. The scene replaces the open one at the start of a later frame, once it is allowed to.</summary>
    public static SceneLoad Load(string name, bool allowOpen = true) =>
        loading = new SceneLoad(name, Lookup(name).Preloads) { AllowOpen = allowOpen };

    /// <summary>Brings an object to life as a root of the open scene.</summary>
    public static SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.SetParent(null, keepWorldPosition: true);
        if (!sceneObject.IsLive)
        {
            AddRoot(sceneObject);
            sceneObject.Refresh(live: true);
        }
        return sceneObject;
    }

    /// <summary>Makes an object a root that outlives its scene.</summary>
    public static SceneObject Keep(SceneObject sceneObject)
    {
        kept.Add(Add(sceneObject));
        return sceneObject;
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in roots)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first active object with this name, a root or below one.</summary>
    public static SceneObject? FindObject(string name)
    {
        foreach (var root in roots)
        {
            if (root.ActiveSelf && (root.Name == name ? root : root.Find(name, includeInactive: false)) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in roots)
        {
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(found, includeInactive);
        }
        return found;
    }

    internal static void AddRoot(SceneObject root) => roots.Add(root);

    internal static void RemoveRoot(SceneObject root)
    {
        roots.Remove(root);
        kept.Remove(root);
    }

    internal static void Advance()
    {
        if (loading is not { AllowOpen: true } load)
        {
            using (new Preparing())
                loading?.PreloadNext();
            return;
        }
        loading = null;
        SceneObject root;
        using (new Preparing())
            root = Build(load.Name);
        Close(keptObjectsToo: false);
        Current = load.Name;
        Openings++;
        Add(root);
        load.IsDone = true;
        GiveBackLoadingMemory();
    }

    /// <summary>While it lasts, what is asked for is for the scene on its way in; see <see cref="Coming"/>.</summary>
    readonly ref struct Preparing
    {
        public Preparing() => preparing = true;

        public void Dispose() => preparing = false;
    }

    /// <summary>
    /// Building a scene, and the scene it replaced, leave much behind in the oldest generation, where it would stay a
    /// long time in a game that allocates little. Collected once, as the scene opens, the heap keeps and holds on to
    /// only what is live. A run without a window skips it, as it does all the work that only a window needs.
    /// </summary>
    static void GiveBackLoadingMemory()
    {
        if (!Warmup.Enabled)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    internal static void Close(bool keptObjectsToo)
    {
        // Newest first, so that what a scene leans on (made earlier, and kept) is still there while it closes.
        var closing = roots.Where(root => keptObjectsToo || !kept.Contains(root)).Reverse().ToList();
        foreach (var root in closing)
            root.SetActive(false);
        foreach (var root in closing)
            root.DestroyNow();
    }

    static (Func<SceneObject> Build, Action[] Preloads) Lookup(string name) =>
        registered.TryGetValue(name, out var scene)
            ? scene
            : throw new AssetException($"There is no scene \"{name}\".");
}
