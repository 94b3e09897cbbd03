/*
 * Tests the helpers around rendering: material blocks, shader swaps, the camera and sprite blurs,
 * and the conversion of points between two cameras. Each test sets up its own renderer, material
 * or camera, works the helper, and reads back shader properties, the camera's effect list or
 * converted positions. Values set for one renderer are kept apart from those of its material,
 * which other renderers may share.
 */
namespace Tidemoor.Tests;

public sealed class RenderingHelperTests : WorldTest
{
    [Fact]
    public void AMaterialBlockTouchesTheSharedMaterialOnlyWhenAskedTo()
    {
        var renderer = Spawn(new MeshRenderer { Material = new Material("lit") });
        var block = renderer.Owner.Add(
            new MaterialBlock
            {
                properties =
                [
                    new()
                    {
                        // The type selects which value is written, so 3 must arrive and the 7 must
                        // be ignored.
                        type = MaterialBlock.BlockType.Float,
                        name = "_Gloss",
                        floatValue = 3,
                        intValue = 7,
                    },
                ],
            }
        );
        Step();
        // The frame wrote only the renderer's own properties; the shared material still reads 0
        // until ApplyMat is called.
        Assert.Equal((3, 0), (renderer.Properties.GetFloat("_Gloss"), renderer.Material.GetFloat("_Gloss")));

        block.ApplyMat();
        Assert.Equal(3, renderer.Material.GetFloat("_Gloss"));
    }

    /// <summary>
    /// Without the flag the swap drops the material's own 2500 and leaves the Geometry queue.
    /// </summary>
    [Theory]
    [InlineData(true, 2500)]
    [InlineData(false, RenderQueue.Geometry)]
    public void AShaderSwapKeepsTheQueueOnRequest(bool keep, int queue)
    {
        var material = new Material("lit") { Queue = 2500 };
        new ChangeMaterialShader
        {
            materials = [material],
            shader = new("unlit"),
            keepRenderQueue = keep,
        }.Change();
        Assert.Equal(("unlit", queue), (material.Shader.Name, material.Queue));
    }

    [Fact]
    public void AFadeOutDoesNotSwitchOffTheNextBlurEvenWhileTheGameIsFrozen()
    {
        var camera = Spawn(new Camera());
        var blur = camera.Owner.Add(new CameraBlur());
        Assert.Empty(camera.Effects);
        Time.Scale = 0;

        blur.DoEnable();
        RunFor(0.2);
        blur.DoDisable();
        // Two frames leave the fade-out unfinished when the blur is enabled again. The 0.3 seconds
        // that follow outlast a fade, so an old one still running would remove the effect before
        // the check.
        Step(2);
        blur.DoEnable();
        RunFor(0.3);
        Assert.Equal([blur], camera.Effects);
        Assert.Equal(4, blur.effectiveMat.GetFloat("_Width"));

        blur.DoDisable();
        RunFor(0.2);
        Assert.Empty(camera.Effects);
    }

    [Fact]
    public void ASpriteBlurWritesItsSettingsWhenEnabledAndWhenApplied()
    {
        var sprite = Spawn(new SpriteRenderer());
        var blur = sprite.Owner.Add(
            new Blur
            {
                color = Color.Hex(0x3566e6),
                width = 3,
                strength = 0.5f,
            }
        );
        Assert.Equal(
            (Color.Hex(0x3566e6), 3f, 0.5f),
            (
                sprite.Properties.GetColor("_Color"),
                sprite.Properties.GetFloat("_Width"),
                sprite.Properties.GetFloat("_Strength")
            )
        );

        blur.width = 6;
        // Changing the field alone writes nothing; the sprite keeps 3 until Apply.
        Assert.Equal(3, sprite.Properties.GetFloat("_Width"));
        blur.Apply();
        Assert.Equal(6, sprite.Properties.GetFloat("_Width"));
    }

    [Fact]
    public void CameraExchangeCarriesAPointBetweenTheInterfaceAndThePark()
    {
        // The sizes 10 and 5 make the ratio 0.5, by which offsets from one camera's centre are
        // scaled to the other's.
        var ui = Spawn(new Camera { OrthographicSize = 10 });
        ui.Owner.Position = new(0, 0, -10);
        var park = Spawn(new Camera { OrthographicSize = 5 });
        park.Owner.Position = new(100, 50, -10);
        var anchor = new SceneObject("Info") { Position = new(102, 48, 0) };
        Scenes.Add(anchor);
        var exchange = Spawn(
            new CameraExchange
            {
                uiCamera = ui,
                mainCamera = park,
                inforAnchor = anchor,
            }
        );
        Assert.Same(exchange, CameraExchange.Instance);

        // The top of the interface's view is the top of the park's, which is half as tall.
        Near(new(100, 55, 0), exchange.UIToMain(new(0, 10, 0)));
        // The offset (2, -2) from the park's centre is divided by 0.5, giving (4, -4).
        Near(new(4, -4, 0), exchange.MainToUI(new(102, 48, 0)));
        // The same point as above, but placed 10 higher: -4 + 10 = 6.
        Near(new(4, 6, 0), exchange.InforUiPosition());
        Assert.Equal(0.5f, exchange.GetPercentCamera());

        static void Near(Vector3 expected, Vector3 actual) =>
            Assert.True(Vector3.Distance(expected, actual) < 1e-3, $"{actual}");
    }
}
