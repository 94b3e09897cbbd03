/*
 * Checks which textures can drop their pixels: one given a paint function can, one drawn on from
 * outside keeps them.
 */
namespace Tidemoor.Tests;

public sealed class TextureTests : WorldTest
{
    [Fact]
    public void OnlyAPaintedTextureLetsGoOfItsPixelsAndPaintsThemAgainWhenAsked()
    {
        var painted = new Texture(4, 2, texture => texture.SetPixel(3, 1, Color.White));
        var drawnOn = new Texture(4, 2);
        drawnOn.SetPixel(3, 1, Color.White);
        var (before, drawn) = (painted.Pixels, drawnOn.Pixels);

        painted.ForgetPaintedPixels();
        drawnOn.ForgetPaintedPixels();

        // A new array with equal contents proves that the paint function ran again.
        Assert.NotSame(before, painted.Pixels);
        Assert.Equal(before, painted.Pixels);
        Assert.Same(drawn, drawnOn.Pixels);
    }
}
