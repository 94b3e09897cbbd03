/*
 * Checks the water ribbon built along a curve, its running offset and boost light, the pool that
 * changes between a normal and a gold material, and the splash. Ribbons come from one helper with
 * fixed width, height and speed, and the tests read the results from the mesh data and from the
 * renderer's properties. Effects that take time are driven by running the world for a given number
 * of seconds.
 */
using Tidemoor.Content;

namespace Tidemoor.Tests;

public sealed class WaterTests : WorldTest
{
    [Fact]
    public void ARibbonHasAQuadForEveryTenPointsAndMeasuresItsLengthInV()
    {
        var curve = BezierCurveObject.Straight(Vector3.Zero, new Vector3(0, 0, 10.2f));
        var water = Ribbon(curve);
        var data = water.meshRenderer.Mesh!.Data;

        // The division is in whole numbers and drops the remainder before the four vertices per
        // quad are counted: 31 points give 30 / 10 = 3 quads and 12 vertices.
        Assert.Equal((curve.CachedPointCount - 1) / 10 * 4, data.VertexCount);
        var start = curve.CachedPoints[0].position.Z;
        Assert.Equal([new(-1, 0.5f, start), new(1, 0.5f, start)], data.Positions[..2]);
        Assert.Equal([0, 2, 1, 0, 3, 2], data.Indices[..6]);
        Assert.Equal(Vector3.UnitY, data.Normals[0]);
        // V is the distance from the first edge, not a share from 0 to 1, and the shader's length
        // must agree with the last V.
        Assert.Equal(data.Positions[^1].Z - start, data.Uvs[^1].Y, 0.001f);
        Assert.Equal(data.Uvs[^1].Y, water.meshRenderer.Properties.GetFloat("_WaterLength"));
        // A curve too short for one step of ten points gives an empty mesh, not a missing one.
        Assert.Equal(
            0,
            Ribbon(BezierCurveObject.Straight(Vector3.Zero, Vector3.UnitZ * 0.3f)).meshRenderer.Mesh!.VertexCount
        );
    }

    /// <param name="lastWidth">The width of the last quad's far edge, which looks ahead to the point ten on.</param>
    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(11, 1, 0)]
    [InlineData(21, 2, 0)]
    [InlineData(30, 2, 2)]
    [InlineData(31, 3, 0)]
    public void ARibbonCoversOnlyWholeStepsOfTenPoints(int points, int quads, float lastWidth)
    {
        // Samples stand one unit apart, so a length equals a count of points. With 30 of them the
        // two quads end at sample 20, which has nine more ahead to take a direction from and keeps
        // its full width. With 21 the far edge is the last sample, nothing lies ahead, and the
        // width falls to 0.
        var samples = Enumerable.Range(0, points).Select(i => new FragmentCurvePoint(new Vector3(0, 0, i))).ToList();
        var water = Ribbon(BezierCurveObject.Straight(Vector3.Zero, Vector3.UnitZ).WithSamples(samples));
        var data = water.meshRenderer.Mesh!.Data;

        Assert.Equal(quads * 4, data.VertexCount);
        Assert.Equal(quads * 10, water.meshRenderer.Properties.GetFloat("_WaterLength"));
        if (quads > 0)
            Assert.Equal(lastWidth, Vector3.Distance(data.Positions[^1], data.Positions[^2]), 4);
    }

    [Fact]
    public void WaterRunsAndItsLightFollowsTheBoostOverAFade()
    {
        var water = Ribbon(BezierCurveObject.Straight(Vector3.Zero, Vector3.UnitZ));
        var properties = water.meshRenderer.Properties;
        water.SetBoost(2);
        RunFor(1);
        // One second at an offsetSpeed of 4 gives 4, so the boost of 2 does not speed up this
        // offset.
        Assert.Equal(4, properties.GetFloat("_RunningWater"), 0.01f);
        Assert.Equal(35, properties.GetFloat("_BoostLightPosition"), 0.01f);
        Assert.Equal(1, properties.GetFloat("_BoostLightMult"));

        water.ShowSpeedBoost(1);
        water.SetBoost(1);
        RunFor(2);
        Assert.Equal(0, properties.GetFloat("_BoostLightMult"));
    }

    [Fact]
    public void APoolThatTurnsGoldAgainWhileFadingBackStaysGold()
    {
        var renderer = Spawn(new MeshRenderer());
        var pool = Spawn(
            new Pool
            {
                renderer = renderer,
                normalMaterial = new("pool"),
                goldMaterial = new("pool"),
            }
        );
        pool.Owner.LocalScale = new Vector3(2, 1, 4);
        pool.AnimateHide();
        RunFor(0.5);
        pool.AnimateShow();
        // Long enough to pass the moment when the interrupted hide would have ended. If it were
        // still running, it would put the normal material back over the gold one.
        RunFor(1.1);
        Assert.Same(pool.goldMaterial, renderer.Material);
        Assert.Equal(1, pool.goldMaterial.GetFloat("_Lerp"));
        // The tiling follows the pool's scale in x and z at 0.45 a unit: 2 gives 0.9 and 4 gives
        // 1.8.
        Assert.True(
            Vector4.Distance(new Vector4(0.9f, 1.8f, 0, 0), renderer.Properties.GetVector("_MainTex_ST")) < 1e-5f
        );

        pool.AnimateHide();
        RunFor(1.1);
        Assert.Same(pool.normalMaterial, renderer.Material);
        // Once back to normal, the renderer must not keep the overrides that the gold look set on
        // it.
        Assert.False(renderer.HasProperties);
    }

    [Fact]
    public void ASplashThrowsItsDropsWhereTheRiderLandsAndNothingElse()
    {
        var splash = ParkEffects.Splash();
        Scenes.Add(splash.Owner);
        splash.Emit(new Vector3(4, 1, -2), 12);
        Assert.Equal(new Vector3(4, 1, -2), splash.ps.Owner.Position);
        // The sum runs over all the particle systems under the splash, so drops from any other
        // system would push it above 12.
        Assert.Equal(12, splash.Owner.GetAllInChildren<ParticleSystem>().Sum(system => system.ParticleCount));
    }

    /// <summary>
    /// A width of 2 and a height of 0.5 put the first edge at x = -1 and x = 1 with y = 0.5, which
    /// the mesh test relies on.
    /// </summary>
    static WaterMeshView Ribbon(BezierCurveObject curve) =>
        Spawn(
            new WaterMeshView
            {
                meshRenderer = Spawn(new MeshRenderer()),
                curves = [curve],
                width = 2,
                offsetY = 0.5f,
                offsetSpeed = 4,
            }
        );
}
