using Tidemoor.Progression.UnderContruction;
using static Tidemoor.Progression.UnderContruction.WorkerView;

namespace Tidemoor.Tests;

public sealed class WorkerTests : WorldTest
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0.5, false)]
    [InlineData(2, 1, false)] // exactly on a point, which it has not passed
    [InlineData(3, 2.5, true)] // past it and its twin
    [InlineData(99, 3, false)]
    public void AStepDoesTheWorkOfEveryPointThatItReaches(float step, float index, bool carrying)
    {
        var worker = Hire(0, At(0, Function.RemoveObj), At(2, Function.AddObj), At(2), At(4, Function.RemoveObj));
        worker.MoveFoward(step);
        Assert.Equal((index, carrying), (worker.Index, worker.obj.ActiveSelf));
        Assert.Equal(new(10 + MathF.Min(step, 4), 0, 0), worker.Owner.Position);
    }

    [Fact]
    public void AWorkerPausesForASecondAndLeavesAtTheEndOfItsPath()
    {
        var worker = Hire(2, At(0), At(1, Function.Wait), At(2));
        RunFor(0.6f);
        var paused = worker.Owner.Position;
        RunFor(0.8f);
        Assert.Equal(paused, worker.Owner.Position);
        Assert.True(worker.activated);
        RunFor(0.7f);
        Assert.False(worker.Owner.ActiveSelf);
    }

    static ElementData At(float x, Function work = Function.Nothing) => new(new(x, 0, 0), work);

    static WorkerView Hire(float speed, params ElementData[] path)
    {
        var site = Scenes.Add(new SceneObject("Site").At(10, 0, 0));
        var body = site.AddChild("Worker");
        var worker = body.Add(new WorkerView { obj = body.AddChild("Load") });
        worker.Setup(site, path, speed, 0.2f);
        return worker;
    }
}
