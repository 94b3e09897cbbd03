/*
 * Checks the baked sun shadows: when they render, which maps they publish, how they are freed, and
 * how the shadow matrix projects. A device that records its calls takes the place of the shared
 * one for the length of a test, so that the order of rendering can be compared as text. Requests
 * go through the caster, and stepping the world carries them out. A last test covers the separate
 * shadow under a boat.
 */
using Tidemoor.Content;

namespace Tidemoor.Tests;

public sealed class ShadowTests : WorldTest
{
    readonly RecordingDevice device = new();

    public ShadowTests() => Graphics.Device = device;

    /// <summary>
    /// Graphics.Device is static, so the recorder has to be taken out again or it would go on
    /// collecting calls from later tests.
    /// </summary>
    public override void Dispose()
    {
        Graphics.Device = new NullGraphicsDevice();
        base.Dispose();
    }

    /// <summary>
    /// Every request gives one camera render and passes 0, 1 and 2, then passes 3 and 4 once per
    /// blur iteration, so two iterations add "3 4 3 4".
    /// </summary>
    [Theory]
    [InlineData(0, "camera 0 1 2")]
    [InlineData(2, "camera 0 1 2 3 4 3 4")]
    public void EachRequestRendersInTheNextFrameWithTheClipValueSet(int iterations, string steps)
    {
        Scenes.Add(SunShadows.Island());
        Step(3);
        // Nothing renders until something asks.
        Assert.Empty(device.Steps);
        var caster = ShadowCaster.Instance!;
        caster.blurIteration = iterations;

        caster.Create();
        caster.Create();
        // Create only queues the work: two requests leave the device untouched until the world
        // steps.
        Assert.Empty(device.Steps);
        Step(3);

        // The sequence appears twice because two requests are not merged into one.
        Assert.Equal($"{steps} {steps}", string.Join(' ', device.Steps));
        Assert.Equal(0, Shader.Globals.GetFloat("_Clip"));
        Assert.Same(caster.blurDepthTarget1, Shader.Globals.GetTexture("_ShadowTexBlur"));
        Assert.False(caster.cam.Enabled);
    }

    [Fact]
    public void ABakeKeepsEveryMapItPublishesAndLeavingTheSceneFreesThemAll()
    {
        var shadows = Scenes.Add(SunShadows.Island());
        var caster = ShadowCaster.Instance!;
        caster.Create();
        Step(3);
        // A target released at this point would leave a published global texture pointing at freed
        // memory.
        Assert.Empty(device.Released);
        Assert.Same(caster.depthTarget2, Shader.Globals.GetTexture("_ShadowTex"));
        Assert.Same(caster.depthTarget1, Shader.Globals.GetTexture("_ShadowTexEqualizer"));

        shadows.Destroy();
        Step();

        RenderTarget[] all =
        [
            caster.depthTarget1,
            caster.depthTarget2,
            caster.blurDepthTarget1,
            caster.blurDepthTarget2,
        ];
        Assert.All(all, target => Assert.Contains(target, device.Released));
        Assert.All(
            (string[])["_ShadowTex", "_ShadowTexEqualizer", "_ShadowTexBlur"],
            map => Assert.Null(Shader.Globals.GetTexture(map))
        );
    }

    [Fact]
    public void PointsOnOneSunbeamShareATexelAndTheHigherIsNearer()
    {
        Scenes.Add(SunShadows.Island());
        ShadowCaster.Instance!.Do();
        var matrix = Shader.Globals.GetMatrix("_ShadowMatrix");
        var ground = new Vector3(168, 0, 24);

        // Moving 30 units along the sun's direction must change only the depth, and the point
        // further up the beam gets the smaller one.
        var (low, high) = (Vector3.Transform(ground, matrix), Vector3.Transform(ground + Sun.Direction * 30, matrix));

        Assert.True(Vector2.Distance(low.XY(), high.XY()) < 1e-4f);
        Assert.InRange(high.Z, 0, low.Z - 0.1f);
        Assert.True(new Bounds(Vector3.Zero, Vector3.One).Contains(low));
    }

    [Fact]
    public void ABoatsShadowStaysOnOneSideHoweverItTurns()
    {
        var shadow = new SceneObject("Shadow").At(0, 0.1f, 0).With(new BoatShadow());
        var boat = Scenes.Add(new SceneObject("Boat").Holding(shadow));
        foreach (var heading in (float[])[0, 70, 200])
        {
            boat.Turned(0, heading, 0);
            Step();
            // The shadow is a child of the boat, so its local offset must be turned against the
            // heading for the world position to hold. The offset is 0.3 long on the ground, as
            // 0.212 is 0.3 divided by the square root of two.
            Assert.True(Vector3.Distance(new Vector3(-0.212f, 0.1f, -0.212f), shadow.Position) < 0.01f);
        }
    }

    sealed class RecordingDevice : NullGraphicsDevice
    {
        public List<string> Steps { get; } = [];
        public List<RenderTarget> Released { get; } = [];

        public override void Release(RenderTarget target) => Released.Add(target);

        public override void Render(Camera camera, RenderTarget target) => Note("camera");

        public override void Blit(Texture source, RenderTarget destination, Material material, int pass) =>
            Note($"{pass}");

        /// <summary>
        /// Reads the clip value at the moment of the call, so a step made with any value but 2 is
        /// logged as "unclipped" and spoils the expected text.
        /// </summary>
        void Note(string step) => Steps.Add(Shader.Globals.GetFloat("_Clip") == 2 ? step : "unclipped");
    }
}
