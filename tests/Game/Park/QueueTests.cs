namespace Tidemoor.Tests;

public sealed class QueueTests : ParkTest
{
    public QueueTests()
    {
        // The station takes nobody by itself, so that the test hands the line's head over.
        First.Slider.pauseUpdate = true;
        First.Station.Capacity = 0;
        First.Queue.SetModel(First.CurrentModel);
    }

    static Queue Line => First.Queue;

    [Fact]
    public void TheHeadBoardsAtTheFrontOrWhereverItHasStopped()
    {
        Line.FillFull();
        var line = Line.GetListCustomer();

        // The second stands one place short of the front, and the line has not yet been told to move up.
        CustomerView?[] boarded = [Line.TransferCustomerToStation(), Line.TransferCustomerToStation()];
        Assert.Equal(line[..2], boarded);

        Game.Step();
        Assert.Null(Line.TransferCustomerToStation());
        Game.RunUntil(() => line[2].FinishMove);
        Assert.Same(line[2], Line.TransferCustomerToStation());
    }

    [Fact]
    public void ACapacityCutBelowTheLineSendsNobodyAwayAndCallsNobodyIn()
    {
        Line.FillFull();
        var count = Line.Value;

        Line.Capacity = 1;
        Game.RunFor(3);

        Assert.Equal(count, Line.Value);
    }

    [Fact]
    public void AJoinerSetsOffAgainFromWhereItStandsWheneverTheLineIsRefreshed()
    {
        var waits = Waiting();
        // Far from the line, so that it is still on its way when the next one joins.
        var corner = First.WaitingRect.GetData().Min;
        Line.Capacity = 1;
        var first = waits(corner);
        Game.RunFor(0.5);
        var start = first.Points[0].position;
        Assert.True(first.DistanceToTarget() > 1);

        Line.Capacity = 2;
        waits(corner);
        Game.Step();
        Assert.NotEqual(start, first.Points[0].position);
        Assert.InRange(Vector3.Distance(first.Position, first.Points[0].position), 0, 0.2);
    }

    [Fact]
    public void ANewcomerNotYetOnItsWayGoesAheadOfOneStillFarFromItsPlace()
    {
        var waits = Waiting();
        var data = First.WaitingRect.GetData();
        Line.Capacity = 1;
        var far = waits(data.Min);
        Game.RunFor(0.2);

        Line.Capacity = 2;
        var near = waits(data.Max);
        Game.Step();
        Assert.Equal([near, far], Line.GetListCustomer());
    }

    [Fact]
    public void TheNearestWaitingVisitorIsCalledInAndTheRestAreLeftNearestFirstForTheStands()
    {
        var waits = Waiting();
        Line.Capacity = 0;
        // In from the farthest, every one nearer than the one before.
        var visitors = Enumerable.Range(0, 5).Reverse().Select(k => waits(new(100 + 10 * k, 0, 0))).ToArray();
        Game.Step();

        Line.Capacity = 1;
        Game.Step();
        Assert.Equal([visitors[^1]], Line.GetListCustomer());
        Assert.Equal(
            visitors[..^1].Reverse(),
            Crowd.CustomerWaitingAttraction(First).Select(entry => entry.CustomerView)
        );
    }

    /// <summary>Empties the attraction's waiting list; the function puts a visitor at a place on it.</summary>
    Func<Vector3, CustomerView> Waiting()
    {
        var waiting = Crowd.CustomerWaitingAttraction(First);
        foreach (var entry in waiting.ToList())
            Crowd.RemoveFromListMoving(First, entry);
        return place =>
        {
            var visitor = VisitorAt(place);
            waiting.Add(new RandomCustomerManager.GoToAttractionCustomer(visitor, Park, First));
            return visitor;
        };
    }
}
