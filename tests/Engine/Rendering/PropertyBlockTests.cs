/*
 * Walks one property block through a fixed list of changes and checks after each whether its
 * version grew.
 */
namespace Tidemoor.Tests;

public sealed class PropertyBlockTests
{
    [Fact]
    public void ItsVersionGrowsWhenAValueChangesAndOnlyThen()
    {
        var block = new PropertyBlock();
        // Nothing is ever set on this block, so the first copy from it empties the other and
        // counts as a change; the second copy and the clear find it empty already.
        var copy = new PropertyBlock();
        (Action Change, bool Grows)[] steps =
        [
            (() => block.SetColor("_Color", Color.White), true),
            (() => block.SetColor("_Color", Color.White), false),
            (() => block.SetFloat("_Color", 0.5f), true),
            (() => block.SetMatrix("_Pose", Matrix4x4.Identity), true),
            (() => block.SetMatrix("_Pose", Matrix4x4.Identity), false),
            (() => block.SetMatrix("_Pose", Matrix4x4.CreateScale(2)), true),
            (() => block.SetTexture("_MainTex", Texture.White), true),
            (() => block.SetTexture("_MainTex", Texture.White), false),
            (() => block.CopyFrom(copy), true),
            (() => block.CopyFrom(copy), false),
            (() => block.Clear(), false),
        ];
        // The steps share one block and depend on their order: setting a float under "_Color"
        // counts because a colour was there before.
        foreach (var (change, grows) in steps)
        {
            var before = block.Version;
            change();
            Assert.Equal(grows, block.Version > before);
        }
    }
}
