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
    public void AJoinerSetsOffAgainFromWhereItStandsWheneverTheLineIsRefreshed()
    {
        var waiting = Crowd.CustomerWaitingAttraction(First);
        foreach (var entry in waiting.ToList())
            Crowd.RemoveFromListMoving(First, entry);
        CustomerView Waits(Vector3 place)
        {
            var visitor = VisitorAt(place);
            waiting.Add(new RandomCustomerManager.GoToAttractionCustomer(visitor, Park, First));
            return visitor;
        }
        // Far from the line, so that it is still on its way when the next one joins.
        var corner = First.WaitingRect.GetData().Min;
        Line.Capacity = 1;
        var first = Waits(corner);
        Game.RunFor(0.5);
        var start = first.Points[0].position;
        Assert.True(first.DistanceToTarget() > 1);

        Line.Capacity = 2;
        Waits(corner);
        Game.Step();
        Assert.NotEqual(start, first.Points[0].position);
        Assert.InRange(Vector3.Distance(first.Position, first.Points[0].position), 0, 0.2);
    }
}
