/*
 * Each test breaks one thing, runs the check directly and looks for the matching line in its
 * Problems.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>CI runs the checks on the real content; these show that they notice when something is wrong.</summary>
public sealed class CheckTests : GameTest
{
    [Fact]
    public void AnUnsetReferenceIsFoundInATemplateThatOnlyAFieldLeadsTo()
    {
        // This park is never added to a scene. Only the manager's template field leads to it, so
        // the check must follow fields to find the missing gate.
        var park = new SceneObject("Park").Add(new WaterParkView());
        var check = new WiringCheck();
        check.Inspect(new SceneObject("Scene").With(new WaterParkViewManager { template = park }), "Scene");
        Assert.Contains("WaterParkView on Park: gate is not set.", check.Problems);
    }

    [Fact]
    public void ASpawnPointOffThePathsIsFound()
    {
        Game.BootWithGate();
        // Moves one spawn point far off, and expects exactly one complaint.
        ParkSetup.Park.attractionAnchores[0].CustomerSpawPos[0].Owner.Position = new(0, 0, 500);
        var check = new RouteCheck();
        check.Run();
        Assert.StartsWith("No path leads to", Assert.Single(check.Problems));
    }
}
