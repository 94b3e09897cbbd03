using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidemoor.Desktop;

/// <summary>
/// Keeps a picture, with its depth, of what a camera sees that stands still. While none of it changes and the camera keeps
/// its place, a frame starts from a copy of that picture and draws only what moves. A software rasteriser works out every
/// vertex on the thread that submits it, so the scenery's many thousands of them would otherwise cost a third of a frame.
/// </summary>
public sealed class StillScenery
{
    public enum Plan
    {
        /// <summary>Something changed since the last frame, and may change again: draw everything, as without a picture.</summary>
        DrawAll,

        /// <summary>The same as the last frame, but not what the picture shows: make it again, then copy it.</summary>
        Remake,

        /// <summary>Copy the picture, and draw only what moves.</summary>
        Reuse,
    }

    /// <summary>Shaders whose vertices stay where the mesh puts them, and whose look depends on nothing that runs on.</summary>
    static readonly string[] stillShaders = ["lit", "ground", "paving"];

    public const string Wind = "_Wind";

    /// <summary>How long a renderer must keep its place and look before it joins the picture, for one that sways or bobs.</summary>
    const int SettleFrames = 30;

    /// <summary>
    /// Each time a renderer moves again after it had settled, it must wait twice as long to join, up to about a minute.
    /// A ring that floats in a pool or a boat that waits at a pier then stays out, instead of remaking the picture twice
    /// whenever it stops and starts.
    /// </summary>
    const int MostRestlessness = 7;

    /// <summary>How long a renderer may go unseen before what is known of it is dropped.</summary>
    const int ForgetFrames = 600;

    readonly Dictionary<Renderer, Track> tracks = [];
    readonly List<MeshPart?> held = [];
    readonly List<Renderer> gone = [];
    int frame;
    Key shown,
        last;

    /// <summary>What was last seen of a renderer, and when it last changed.</summary>
    struct Track
    {
        public ulong Look;
        public int Changed,
            Seen,
            Restlessness;

        public readonly int SettleFrames => StillScenery.SettleFrames << Restlessness;
    }

    /// <summary>
    /// What of an item may belong in the picture, once it has kept still for a while: a plain, opaque mesh whose shader
    /// neither moves its vertices nor reads the depth, and where the wind blows, only its rigid triangles. Opaque things
    /// that hide each other look the same in whichever order they are drawn, so what moves can come after.
    /// </summary>
    public static MeshPart? MayHold(in DrawList.Item item) =>
        CanHold(item) ? (Blows(item.Material, (MeshRenderer)item.Renderer) ? MeshPart.Rigid : MeshPart.Whole) : null;

    static bool CanHold(in DrawList.Item item) =>
        item.Renderer.GetType() == typeof(MeshRenderer)
        && item.Material
            is { Blend: BlendMode.Opaque, DepthTest: true, DepthWrite: null or true, Queue: < RenderQueue.Transparent }
        && Array.IndexOf(stillShaders, item.Material.Shader.Name) >= 0;

    /// <summary>What of the item at that place in the list given to the last <see cref="Next"/> is in the picture.</summary>
    public MeshPart? Holds(int index) => held[index];

    /// <summary>What to do this frame for a camera that draws these items on a surface of that size.</summary>
    /// <param name="skippedRows">Rows at the bottom that the interface covers, and that are not drawn.</param>
    public Plan Next(Camera camera, ReadOnlySpan<DrawList.Item> items, int width, int height, int skippedRows)
    {
        frame++;
        var key = new Key(
            Sort(items),
            camera.WorldToCamera * camera.Projection,
            camera.Background,
            width,
            height,
            skippedRows,
            Shader.Globals.Version,
            Graphics.SceneryVersion
        );
        var plan =
            key == shown ? Plan.Reuse
            : key == last ? Plan.Remake
            : Plan.DrawAll;
        if (plan == Plan.Remake)
            shown = key;
        last = key;
        if (frame % ForgetFrames == 0)
            ForgetUnseen();
        return plan;
    }

    /// <summary>Marks which items the picture holds, and returns what tells apart, all but certainly, any two such sets.</summary>
    ulong Sort(ReadOnlySpan<DrawList.Item> items)
    {
        held.Clear();
        var hash = Hashing.Start;
        foreach (ref readonly var item in items)
        {
            var part = MayHold(item) is { } may && HasSettled(item) ? may : (MeshPart?)null;
            held.Add(part);
            if (part is not null)
                hash = Hashing.Mix(hash, item.Renderer.Id, tracks[item.Renderer].Look);
        }
        return hash;
    }

    bool HasSettled(in DrawList.Item item)
    {
        var renderer = item.Renderer;
        var look = Hashing.Mix(
            Hashing.Start,
            item.Mesh!.Id,
            item.Mesh.Version,
            item.Material.Id,
            item.Material.Version
        );
        look = Hashing.Mix(
            look,
            renderer.HasProperties ? renderer.Properties.Version : -1,
            RuntimeHelpers.GetHashCode(item.Material.Shader),
            0,
            0
        );
        look = Hashing.Mix(look, renderer.Owner.LocalToWorld);
        ref var track = ref CollectionsMarshal.GetValueRefOrAddDefault(tracks, renderer, out var known);
        // One seen for the first time waits too: pooled things, such as a rider's ring, come into view as they move.
        if (!known)
            track.Changed = frame;
        else if (track.Look != look)
        {
            if (frame - track.Changed >= track.SettleFrames)
                track.Restlessness = Math.Min(track.Restlessness + 1, MostRestlessness);
            track.Changed = frame;
        }
        (track.Look, track.Seen) = (look, frame);
        return frame - track.Changed >= track.SettleFrames;
    }

    void ForgetUnseen()
    {
        foreach (var (renderer, track) in tracks)
            if (frame - track.Seen > ForgetFrames)
                gone.Add(renderer);
        foreach (var renderer in gone)
            tracks.Remove(renderer);
        gone.Clear();
    }

    static bool Blows(Material material, MeshRenderer renderer) =>
        (renderer.HasProperties && renderer.Properties.GetFloat(Wind) > 0) || material.GetFloat(Wind) > 0;

    readonly record struct Key(
        ulong Items,
        Matrix4x4 View,
        Color? Background,
        int Width,
        int Height,
        int SkippedRows,
        int Globals,
        int Scenery
    );
}
