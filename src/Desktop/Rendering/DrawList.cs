using System.Runtime.InteropServices;

namespace Tidemoor.Desktop;

/// <summary>What a camera sees, in the order in which to draw it.</summary>
public sealed class DrawList
{
    /// <summary>
    /// How tall on screen a mesh's box may be, in pixels, for its coarse stand-in to be drawn instead, unless the mesh
    /// says otherwise. In the park's view at 540 by 960 the box of a figure of the crowd is at most 31 pixels tall, the
    /// figure itself 15 to 20; the figure is drawn fine once the view is half as close again, and so in a window twice
    /// that size.
    /// </summary>
    public const float CoarseBelowPixels = 45;

    readonly List<Item> items = [];

    /// <summary>A renderer with what it draws this frame: a mesh, or else a batch.</summary>
    public readonly record struct Item(
        Renderer Renderer,
        Material Material,
        Mesh? Mesh,
        QuadBatch? Batch,
        float Distance
    ) : IComparable<Item>
    {
        // Far to near where things show through each other; otherwise what can share a call side by side.
        readonly (int, int, float, int, int, int, int) key = (
            Material.Queue,
            Renderer.SortingOrder,
            -Distance,
            (Material.Calls ?? Material).Id,
            Mesh?.Id ?? 0,
            Material.Id,
            Renderer.Id
        );

        public int CompareTo(Item other) => key.CompareTo(other.key);
    }

    public ReadOnlySpan<Item> Collect(Camera camera) => Collect(camera, camera.Frustum);

    /// <param name="frustum">What of the camera's view is seen, where the interface hides some of it.</param>
    public ReadOnlySpan<Item> Collect(Camera camera, in Frustum frustum)
    {
        items.Clear();
        var forward = camera.Owner.Forward;
        var small = new Smallness(camera);
        var all = Renderer.All;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            // Updating the park leaves few of the renderers in the cache, and each one tested would otherwise wait for
            // its own object and then its owner's. Those a few places on are fetched meanwhile, renderers first.
            if (i + 8 < count)
                Prefetch.Object(all[i + 8], lines: 2);
            if (i + 4 < count)
                Prefetch.Object(all[i + 4].Owner, lines: 3);
            var renderer = all[i];
            if (!camera.Draws(renderer.Owner.Layer) || !HasSomethingFor(camera, renderer))
                continue;
            var batch = (renderer as BatchRenderer)?.Build();
            var bounds = renderer.Bounds;
            if (batch is { Indices.IsEmpty: true } || !frustum.Intersects(bounds))
                continue;
            var material = camera.CasterMaterial ?? batch?.Runs[0].Material ?? renderer.Material;
            // Particle systems overlap too freely for an order by distance to help, and it would split their calls.
            var byDistance = material.Queue >= RenderQueue.Transparent && renderer is not ParticleSystem;
            items.Add(
                new Item(
                    renderer,
                    material,
                    MeshOf(renderer, bounds, small),
                    batch,
                    byDistance ? Vector3.Dot(bounds.Center, forward) : 0
                )
            );
        }
        items.Sort();
        return CollectionsMarshal.AsSpan(items);
    }

    /// <summary>Whether anything of the items, or of any run of their batches, changes the depth it is drawn over.</summary>
    public static bool WritesDepth(ReadOnlySpan<Item> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Batch is not { } batch)
            {
                if (item.Material.WritesDepth)
                    return true;
                continue;
            }
            foreach (ref readonly var run in batch.Runs)
                if ((run.Material ?? item.Renderer.Material).WritesDepth)
                    return true;
        }
        return false;
    }

    static bool HasSomethingFor(Camera camera, Renderer renderer) =>
        camera.CasterMaterial is not null
            ? renderer
                is MeshRenderer
                {
                    Mesh: not null,
                    CastsShadow: true,
                    Material: { Blend: BlendMode.Opaque, CastsShadow: true }
                }
            : renderer
                is MeshRenderer { Mesh: not null }
                    or SkinnedMeshRenderer { Mesh: not null }
                    or ParticleSystem { ParticleCount: > 0 }
                    or BatchRenderer { IsScreenSpace: false };

    static Mesh? MeshOf(Renderer renderer, in Bounds bounds, in Smallness small) =>
        renderer switch
        {
            MeshRenderer { Mesh: { Coarse: { } coarse } fine } when small.Below(fine, renderer.Owner, bounds) => coarse,
            MeshRenderer plain => plain.Mesh,
            SkinnedMeshRenderer skinned => skinned.Pose(),
            ParticleSystem { Mesh: { Coarse: { } coarse } fine } particles
                when small.Below(fine, particles.Owner, bounds, LargestSize(particles)) => coarse,
            ParticleSystem particles => particles.Mesh ?? Mesh.Quad,
            _ => null,
        };

    /// <summary>The size of a system's largest particle at its largest.</summary>
    static float LargestSize(ParticleSystem particles)
    {
        var steps = 0f;
        foreach (var step in particles.SizeOverLife)
            steps = Math.Max(steps, step);
        return particles.Size.Max * steps;
    }

    /// <summary>
    /// Tells what is seen under <see cref="CoarseBelowPixels"/> tall, by the height of its mesh's own box, which unlike
    /// the box round it in the world stays the same as it tilts.
    /// </summary>
    readonly struct Smallness
    {
        readonly Vector3 eye;
        readonly Vector3 forward;

        /// <summary>The height in world units at that many pixels: for a perspective camera, one unit away.</summary>
        readonly float height;
        readonly bool perspective;

        public Smallness(Camera camera)
        {
            (eye, forward, perspective) = (camera.Owner.Position, camera.Owner.Forward, !camera.Orthographic);
            // A projection of its own, such as one along the sunbeams, has no plain size on screen: all is fine there.
            var halfView =
                camera.CustomProjection is not null ? 0
                : perspective ? MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2)
                : camera.OrthographicSize;
            height = CoarseBelowPixels * 2 * halfView / Math.Max(camera.PixelHeight, 1);
        }

        /// <param name="scale">How much larger than its owner's scale the mesh is drawn: a particle's largest.</param>
        public bool Below(Mesh mesh, SceneObject owner, in Bounds seen, float scale = 1)
        {
            var limit = mesh.CoarseBelowPixels is { } pixels ? height * pixels / CoarseBelowPixels : height;
            if (perspective)
                limit *= Vector3.Dot(seen.Center - eye, forward);
            ref readonly var toWorld = ref owner.LocalToWorld;
            return mesh.Bounds.Size.Y * scale * new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length() < limit;
        }
    }
}
