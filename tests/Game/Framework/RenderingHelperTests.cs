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
                        type = MaterialBlock.BlockType.Float,
                        name = "_Gloss",
                        floatValue = 3,
                        intValue = 7,
                    },
                ],
            }
        );
        Step();
        Assert.Equal((3, 0), (renderer.Properties.GetFloat("_Gloss"), renderer.Material.GetFloat("_Gloss")));

        block.ApplyMat();
        Assert.Equal(3, renderer.Material.GetFloat("_Gloss"));
    }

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
        Step(2);
        blur.DoEnable();
        RunFor(0.3);
        Assert.Equal([blur], camera.Effects);
        Assert.Equal(4, blur.effectiveMat.GetFloat("_Width"));

        blur.DoDisable();
        RunFor(0.2);
        Assert.Empty(camera.Effects);
    }
}
