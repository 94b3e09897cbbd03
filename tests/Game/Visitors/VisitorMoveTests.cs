namespace Tidemoor.Tests;

public sealed class VisitorMoveTests : ParkTest
{
    static readonly Vector3 Start = new(30, 0, -23);

    static List<FragmentCurvePoint> Line(int samples) =>
        [.. Enumerable.Range(0, samples).Select(i => new FragmentCurvePoint(Start + new Vector3(i, 0, 0)))];

    [Theory]
    // Standing at the start of a path is being at its end, whatever the target.
    [InlineData(0, float.MaxValue, 0, true, 4)]
    [InlineData(2, float.MaxValue, 0, false, 2)]
    // A move against the run of the index ends at its target on its first step.
    [InlineData(3, 0, -1, true, 0)]
    [InlineData(4, 1, -2, true, 1)]
    [InlineData(1, float.MaxValue, 1, false, 1.0167f)]
    public void AMoveEndsOnItsFirstStepOnlyWhereItsIndexCannotRunOn(
        float from,
        float to,
        float velocity,
        bool ended,
        float index
    )
    {
        var visitor = VisitorAt(Start);
        var arrivals = 0;
        visitor.Velocity = velocity;
        visitor.StartMove(Line(5), from, to, () => arrivals++);

        Game.Step();

        Assert.Equal((ended ? 1 : 0, index), (arrivals, MathF.Round(visitor.CurrentIndex, 4)));
        Game.Step();
        Assert.True(arrivals <= 1);
    }

    [Fact]
    public void AVipBackInThePoolPutsItsNoticeOutButStaysAVipUntilRemoved()
    {
        List<object?> notices = [];
        EventDispatcher.Instance.AddListener(EventType.ShowVipNoti, (_, shown) => notices.Add(shown));
        var (vip, plain) = (VisitorAt(Start), VisitorAt(Start));
        plain.RemoveVip();
        vip.SetVip();
        (vip.Velocity, vip.type) = (3, CurveType.Slide);
        vip.StartMove(Line(5), 1, 3);

        vip.InActive();

        Assert.Equal([true, false], notices);
        Assert.True(vip.IsVipCustomer);
        Assert.Equal((3f, 3f, CurveType.Slide, 0f), (vip.TargetIndex, vip.Velocity, vip.type, vip.CurrentIndex));
        Assert.Empty(vip.Points);
        vip.RemoveVip();
        Assert.Equal([true, false, false], notices);
    }

    [Theory]
    // A rider never slows below the speed it set off with, even above its start.
    [InlineData(5, 10.198f)]
    [InlineData(12, 2)]
    public void ARiderGathersSpeedAsItDrops(float height, float speed)
    {
        var rider = VisitorAt(Start);
        // Two samples at the start height, then a step to the other height: the first frame lands past the step.
        List<FragmentCurvePoint> slope =
        [
            .. Enumerable
                .Range(0, 100)
                .Select(i => new FragmentCurvePoint(Start + new Vector3(0.01f * i, i < 2 ? 10 : height, 0))),
        ];
        (rider.Velocity, rider.Acceleration) = (2, 10);
        rider.StartMove(slope, 0, float.MaxValue);

        Game.Step();

        Assert.Equal(speed, rider.Velocity, 0.001f);
    }
}
