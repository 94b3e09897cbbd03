/*
 * Places renderers before a camera and checks what DrawList.Collect returns: which items, in what
 * order, with which mesh, and whether they would write depth. Place and Spawn put things into the
 * world, and each Collect reads the world as it is then, so a test can change a material or the
 * camera and collect again. The last test checks that the list's repeated use costs no memory.
 */
using Tidemoor.Desktop;

namespace Tidemoor.Tests;

public sealed class DrawListTests : WorldTest
{
    /// <summary>
    /// Shared by the calls within a test, so that a later Collect must not carry over items from an
    /// earlier one.
    /// </summary>
    readonly DrawList list = new();
    readonly Camera camera = Spawn(new Camera());

    [Fact]
    public void SolidsComeFirstGroupedByMaterialThenTheRestFromFarToNear()
    {
        var (stone, wood) = (new Material("lit"), new Material("lit"));
        Place("near glass", Material.Unlit, 2);
        Place("stone 1", stone, 3);
        Place("wood", wood, 4);
        Place("far glass", Material.Unlit, 5);
        Place("stone 2", stone, 6);
        Place("behind the camera", stone, -6);

        // Material outranks distance among solids: the stone at 6 comes before the wood at 4. The
        // glass goes the other way, 5 before 2.
        Assert.Equal(["stone 1", "stone 2", "wood", "far glass", "near glass"], Names());

        // Under a caster material only what casts a shadow remains, so the glass goes too, and the
        // wood once it is told not to cast.
        camera.CasterMaterial = new Material("shadow-caster");
        wood.CastsShadow = false;
        Assert.Equal(["stone 1", "stone 2"], Names());
    }

    [Fact]
    public void MaterialsThatShareTheirCallsAreDrawnAShapeAtATime()
    {
        var calls = new Material("crowd");
        var (red, blue) = (new Material("crowd") { Calls = calls }, new Material("crowd") { Calls = calls });
        // Both meshes hold the same data, so only their identity can tell the shapes apart.
        var (tall, short_) = (new Mesh(Mesh.Quad.Data, "tall"), new Mesh(Mesh.Quad.Data, "short"));
        Place("red tall", red, 2, tall);
        Place("blue short", blue, 3, short_);
        Place("blue tall", blue, 4, tall);
        Place("red short", red, 5, short_);

        // By distance the order would be 2, 3, 4, 5. Shape comes first here, and the materials are
        // grouped within each shape.
        Assert.Equal(["red tall", "blue tall", "red short", "blue short"], Names());
    }

    [Fact]
    public void WhatLiesWhollyUnderTheInterfaceAlongTheBottomIsLeftOut()
    {
        // The camera sees from 5 below to 5 above; the interface hides the lowest quarter, up to 2.5 below.
        var seen = new Frustum(camera.WorldToCamera * camera.Projection, bottom: -0.5f);
        // The quad is one unit tall, so this one spans -3.7 to -2.7 and stays below the edge at
        // -2.5. The next reaches up to -2.3 and is kept, as is the last, which is only partly
        // above the view's top at 5.
        Place("under", Material.Lit, 5).Owner.At(0, -3.2f, 5);
        Place("peeping", Material.Lit, 5).Owner.At(0, -2.8f, 5);
        Place("above", Material.Lit, 5).Owner.At(0, 4.6f, 5);

        Assert.Equal(
            ["peeping", "above"],
            list.Collect(camera, seen).ToArray().Select(item => item.Renderer.Owner.Name)
        );
        // Without the narrower frustum the camera's whole view counts, and the first quad is back.
        Assert.Equal(3, list.Collect(camera).Length);
    }

    public static TheoryData<string, bool> DepthWriters =>
        new()
        {
            { "glass", false },
            { "stone", true },
            { "stone seen through all", false },
            { "glass that hides", true },
            { "text", false },
            { "stone lettering", true },
        };

    /// <summary>A camera laid over the window draws without its depth unless something of it would write some.</summary>
    [Theory]
    [MemberData(nameof(DepthWriters))]
    public void ItemsWriteDepthOnlyWhereTheyAreOpaqueOrAskAndTested(string thing, bool writes)
    {
        // Stands in every case and writes no depth itself, so the thing under test alone decides
        // the answer.
        Place("sprite", Material.Sprite, 4);
        Material Stone() => new("lit");
        if (thing.Contains("text") || thing.Contains("lettering"))
        {
            var text = Spawn(new WorldText { Text = "Ahoy", Size = 0.5f });
            if (thing.Contains("stone"))
                text.Material = Stone();
            text.Owner.At(0, 0, 3);
        }
        else
            Place(
                thing,
                thing switch
                {
                    "glass" => new Material("unlit") { Blend = BlendMode.Alpha },
                    "stone" => Stone(),
                    "stone seen through all" => new Material("lit") { DepthTest = false },
                    _ => new Material("unlit") { Blend = BlendMode.Alpha, DepthWrite = true },
                },
                3
            );

        var items = list.Collect(camera);
        // Makes sure that a false answer does not come from a thing that was never collected.
        Assert.Equal(2, items.Length);
        Assert.Equal(writes, DrawList.WritesDepth(items));
    }

    public static TheoryData<string, bool> Views =>
        new()
        {
            { "40 pixels tall", true },
            { "50 pixels tall", false },
            { "25 pixels tall, grown twice over", false },
            { "50 pixels tall, laid flat", false },
            { "far off in perspective", true },
            { "near in perspective", false },
            { "under a projection of its own", false },
            { "25 pixels tall, under a limit of its own of 30", true },
            { "40 pixels tall, under a limit of its own of 30", false },
            { "40 pixels tall, as particles", true },
            { "25 pixels tall, as particles that grow to twice the size", false },
        };

    /// <summary>The camera sees 960 pixels from top to bottom; the mesh is one unit tall.</summary>
    [Theory]
    [MemberData(nameof(Views))]
    public void AMeshSmallOnScreenIsDrawnByItsCoarseStandIn(string view, bool coarse)
    {
        // Both meshes have the same data, so the final check goes by reference.
        var mesh = new Mesh(Mesh.Quad.Data, "fine") { Coarse = new Mesh(Mesh.Quad.Data, "coarse") };
        Renderer renderer = Place("figure", Material.Lit, 20, mesh);
        if (view.Contains("own"))
            mesh.CoarseBelowPixels = 30;
        if (view.Contains("particles"))
        {
            // Hidden, so that the particles are the first and only item collected.
            renderer.Owner.SetActive(false);
            var particles = Spawn(new ParticleSystem { Mesh = mesh, Size = (0.5f, 1) });
            particles.SizeOverLife = view.Contains("twice") ? [1, 2, 0] : [1, 0];
            particles.Owner.At(0, 0, 20);
            particles.Emit(1);
            renderer = particles;
        }
        // Pixels are 960 / (2 * size): 12 gives 40, 19.2 gives 25 and 9.6 gives 50.
        camera.OrthographicSize =
            view.StartsWith("40") ? 12
            : view.StartsWith("25") ? 19.2f
            : 9.6f;
        if (view.Contains("twice"))
            renderer.Owner.LocalScale = new(2);
        // Seen edge-on it covers almost no height, yet the fine mesh is expected: its size counts,
        // not its outline as turned.
        if (view.Contains("flat"))
            renderer.Owner.Turned(90, 0, 0);
        if (view.Contains("perspective"))
        {
            // One unit 20 away shows 42 pixels tall at this field of view, 10 away 83.
            camera.Orthographic = false;
            renderer.Owner.At(0, 0, view.Contains("far") ? 20 : 10);
        }
        if (view.Contains("projection"))
        {
            // The size must be set before the projection is copied. The mesh would then be 4.8
            // pixels tall, far under any limit here, and still stays fine because the projection
            // is custom.
            camera.OrthographicSize = 100;
            camera.CustomProjection = camera.Projection;
        }

        Assert.Same(coarse ? mesh.Coarse : mesh, list.Collect(camera)[0].Mesh);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        for (var i = 0; i < 40; i++)
            Place("thing", i % 2 == 0 ? Material.Lit : Material.Unlit, i);
        Spawn(new ParticleSystem { Loop = true, Rate = 30 }).Owner.At(0, 0, 5);
        // Created once outside the loop, so that the delegate itself is not counted.
        Action draw = () => list.Collect(camera);
        long AllocatedInFrames()
        {
            // Counts this thread only, so work on other threads does not disturb the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 200; i++)
                World.Step(Frame, draw);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets buffers grow and code warm up; only the second must be free of
        // allocations.
        AllocatedInFrames();
        Assert.Equal(0, AllocatedInFrames());
    }

    static MeshRenderer Place(string name, Material material, float z, Mesh? mesh = null)
    {
        var renderer = Spawn(new MeshRenderer { Mesh = mesh ?? Mesh.Quad, Material = material });
        renderer.Owner.Named(name).At(0, 0, z);
        return renderer;
    }

    IEnumerable<string> Names() => list.Collect(camera).ToArray().Select(item => item.Renderer.Owner.Name);
}
