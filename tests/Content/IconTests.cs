/*
 * Ties the named icons to their files both ways: each property of Icons must yield a sprite, and
 * each SVG file must draw at least one channel above zero.
 */
using Tidemoor.Content;

namespace Tidemoor.Tests;

public sealed class IconTests : WorldTest
{
    [Fact]
    public void EveryNamedIconHasAFileAndEveryFileDrawsSomething()
    {
        Assert.All(typeof(Icons).GetProperties(), icon => Assert.NotNull(icon.GetValue(null)));
        Assert.Contains("icons/unheard-of.svg", Assert.Throws<AssetException>(() => Sprite.Icon("unheard-of")).Message);

        foreach (var file in Assets.Files("icons", "*.svg"))
            Assert.True(
                Sprite.Icon(Path.GetFileNameWithoutExtension(file)).ToTexture().Pixels.Any(channel => channel > 0),
                file
            );
    }
}
