namespace Tidemoor.Workshop;

// The settings of authoring tools that have no behaviour of their own.

/// <summary>How to list what a scene depends on.</summary>
public sealed class DependencyInspector : Component
{
    /// <summary>The kind of object that each filter lets through; "All" has none.</summary>
    public static readonly IReadOnlyDictionary<string, Type?> TypeMap = new[]
    {
        null,
        typeof(SceneObject),
        typeof(Component),
        typeof(DataProvider),
        typeof(Image),
        typeof(Label),
        typeof(Sprite),
        typeof(Texture),
        typeof(Material),
        typeof(Font),
    }.ToDictionary(kind => kind?.Name ?? "All");

    public string filter = "All";
    public bool onScene = true;
    public bool notOnScene;
    public bool listView;
    public bool treeView;
}

public sealed class SpriteAtlasTool
{
    public Texture[] atlas = [];
}

public sealed class WaterParkEditorNavigator : Component;

public sealed class AutoAddSharedMeshBridge : Component
{
    public bool added;
}

/// <summary>What to pack into one texture.</summary>
public sealed class TextureAtlasMaker
{
    public List<Textures> textures = [];
    public int padding;
    public int maxSize = 2048;
    public Texture? result;
}

/// <summary>One texture of a material, and its place in the atlas.</summary>
public sealed class Textures
{
    public Material? mat;
    public List<string> matTexNames = [];
    public int matTexIndex;
    public Texture? texture;
    public Rect rect;
}
