/*
 * Steps the VIP notice's scale animation by hand and compares it frame by frame.
 */
namespace Tidemoor.Tests;

public sealed class VipNoticePulseTests : WorldTest
{
    [Fact]
    public void TheNoticeOvershootsBeforeItTurnsRoundAndStartsAgainWhenShownAgain()
    {
        var pulse = Spawn(
            new NotiVipCustomer
            {
                minScale = 1,
                maxScale = 1.5f,
                duration = 0.4f,
            }
        );
        float[] Scales(int frames) =>
            [
                .. Enumerable
                    .Range(0, frames)
                    .Select(_ =>
                    {
                        Step(delta: 0.125f);
                        return pulse.Owner.LocalScale.X;
                    }),
            ];

        // A step adds 0.125 / 0.4 * 0.5 = 0.15625. The scale passes 1.5 to 1.625, then the way
        // down starts from 1.5, not from the overshoot: 1.5 - 0.15625 = 1.34375.
        Assert.Equal([1.15625f, 1.3125f, 1.46875f, 1.625f, 1.34375f, 1.1875f, 1.03125f, 0.875f, 1.15625f], Scales(9));
        Assert.Equal(Vector3.One * 1.15625f, pulse.Owner.LocalScale);

        pulse.Owner.SetActive(false);
        pulse.Owner.SetActive(true);
        // Carrying on would have given 1.3125 first.
        Assert.Equal([1.15625f, 1.3125f], Scales(2));
    }
}
