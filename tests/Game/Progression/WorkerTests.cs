/*
 * Checks two things seen at a building site: workers that walk a path, and the price label with
 * its coin. Hire puts a worker under a site and hands it a path built from At, where each point
 * holds a position and the work to do there. The tests then move the worker by hand or let time
 * run, and read its place on the path, its load and its position.
 */
using Tidemoor.Progression.UnderContruction;
using static Tidemoor.Progression.UnderContruction.WorkerView;

namespace Tidemoor.Tests;

public sealed class WorkerTests : WorldTest
{
    /// <summary>
    /// The points lie at 0, 2, 2 and 4. A step of 1 is halfway to the second point, index 0.5; a
    /// step of 3 is halfway from the twin at index 2 to the end, 2.5. A step of 99 stops at the
    /// last point, which takes the load away again.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0.5, false)]
    [InlineData(2, 1, false)] // exactly on a point, which it has not passed
    [InlineData(3, 2.5, true)] // past it and its twin
    [InlineData(99, 3, false)]
    public void AStepDoesTheWorkOfEveryPointThatItReaches(float step, float index, bool carrying)
    {
        // Speed 0 leaves MoveFoward as the thing that moves the worker.
        var worker = Hire(0, At(0, Function.RemoveObj), At(2, Function.AddObj), At(2), At(4, Function.RemoveObj));
        worker.MoveFoward(step);
        Assert.Equal((index, carrying), (worker.Index, worker.obj.ActiveSelf));
        Assert.Equal(new(10 + MathF.Min(step, 4), 0, 0), worker.Owner.Position);
    }

    [Fact]
    public void AWorkerPausesForASecondAndLeavesAtTheEndOfItsPath()
    {
        // At speed 2 the worker reaches the waiting point after 0.5 seconds, stands until 1.5 and
        // arrives at 2.0. The checks fall at 0.6, 1.4 and 2.1.
        var worker = Hire(2, At(0), At(1, Function.Wait), At(2));
        RunFor(0.6f);
        var paused = worker.Owner.Position;
        RunFor(0.8f);
        Assert.Equal(paused, worker.Owner.Position);
        Assert.True(worker.activated);
        RunFor(0.7f);
        Assert.False(worker.Owner.ActiveSelf);
    }

    /// <summary>The price beside a coin on a site's button, measured by the width that each takes in the world.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)] // seen edge on, neither takes any width
    public void APriceAndItsCoinAreCentredByTheirWidthsInTheWorld(float turn)
    {
        var price = new WorldText
        {
            Text = "1.5K",
            Size = 2.2f,
            Align = Align.End,
        };
        var coin = new SpriteRenderer { Size = new(2, 2) };
        var label = new SceneObject("Cost")
            .At(0, 3, 7)
            .Holding(
                new SceneObject("Amount").At(-3.7f, 0, 0).With(price),
                new SceneObject("Coin").At(-2.25f, 0, 0).With(coin)
            );
        var cost = label.Add(
            new CostContainer
            {
                bonus = price,
                bonusText = price,
                icon = coin,
            }
        );
        Scenes.Add(new SceneObject("Face").Scaled(2).Turned(0, turn, 0).Holding(label));
        Step();

        // Turned by 90 degrees, text and coin add nothing and just the padding is left. The label
        // moves by a quarter of the width, not half, under a face scaled by 2.
        var width = turn == 0 ? price.Width + 2 + CostContainer.Padding : CostContainer.Padding;
        Assert.Equal(width / 4, cost.Owner.LocalPosition.X, 4);
        // The height stays as it was placed, while the depth goes from 7 to 0.
        Assert.Equal((3f, 0f), (cost.Owner.LocalPosition.Y, cost.Owner.LocalPosition.Z));
    }

    static ElementData At(float x, Function work = Function.Nothing) => new(new(x, 0, 0), work);

    /// <summary>
    /// The site stands at x = 10 and the path is relative to it, so a worker at path position 4 is
    /// at 14 in the world.
    /// </summary>
    static WorkerView Hire(float speed, params ElementData[] path)
    {
        var site = Scenes.Add(new SceneObject("Site").At(10, 0, 0));
        var body = site.AddChild("Worker");
        var worker = body.Add(new WorkerView { obj = body.AddChild("Load") });
        worker.Setup(site, path, speed, 0.2f);
        return worker;
    }
}
