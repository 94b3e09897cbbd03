/*
 * Steps a world with a still wall and a ring that is nudged now and then, and checks that the
 * plans settle on reusing the kept picture.
 */
using Tidemoor.Desktop;
using static Tidemoor.Desktop.StillScenery.Plan;

namespace Tidemoor.Tests;

public sealed class StillSceneryRulesTests : WorldTest
{
    readonly StillSceneryWatch watch = new(Spawn(new Camera()));

    [Fact]
    public void SomethingThatStopsAndStartsSoonStaysOutInsteadOfRemakingThePicture()
    {
        Place("wall", 5);
        var ring = Place("ring", 6);
        var plans = new List<StillScenery.Plan>();
        for (var frame = 0; frame < 600; frame++)
        {
            // It floats for a moment every second.
            if (frame % 60 == 0)
                ring.Owner.Position += Vector3.UnitX * 0.1f;
            Step();
            plans.Add(watch.Next());
        }

        // The ring moves ten times, at frames 0, 60 and so on to 540, so at most three remakes
        // means that most moves cause none.
        Assert.InRange(plans.Count(plan => plan == Remake), 1, 3);
        // Five of the moves fall within these last 300 frames.
        Assert.All(plans[^300..], plan => Assert.Equal(Reuse, plan));
    }

    static MeshRenderer Place(string name, float z)
    {
        var renderer = Spawn(new MeshRenderer { Mesh = Mesh.Quad });
        renderer.Owner.Named(name).At(0, 0, z);
        return renderer;
    }
}
