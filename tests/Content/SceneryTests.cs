/*
 * Keeps the island's scenery out of the way of people and buildings. One test compares the
 * scenery's mesh points with the areas to be kept free, the other runs the game and watches
 * meadows vanish as their slots are used.
 */
using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class SceneryTests : GameTest
{
    /// <summary>
    /// Only points between these two heights are obstacles: lower ones can be stepped over, higher
    /// ones walked under.
    /// </summary>
    const float Ankle = 0.3f;
    const float HeadRoom = 3;

    [Fact]
    public void NothingStandsWherePeopleWalkOrBuild()
    {
        var slots = Enumerable.Range(0, Island.PlotCount).ToArray();
        Vector3[] stands = [Island.IceCreamStand, Island.VendingStand, Island.BalloonStand, Island.SignPost];
        Rect[] ofPlot = [Island.Plot, Island.WaitingArea, .. stands.Select(at => new Rect(at.X - 2, at.Z - 2, 4, 4))];
        Rect[] kept =
        [
            Island.Promenade,
            .. slots.SelectMany(slot => ofPlot.Select(area => area.OnPlot(slot))),
            .. Island.AvenueX.Select(x => Island.Ground(x - 2, Island.AvenueEndZ, x + 2, Island.Promenade.Min.Y)),
        ];

        Assert.Empty(Obstacles([.. IslandScenery.Shared, IslandScenery.HarbourSide], kept));
        // The gate's lane has to be free only of the scenery on the gate's side, so the harbour's
        // is checked without it.
        Assert.Empty(Obstacles([.. IslandScenery.Shared, IslandScenery.GateSide], [.. kept, Island.GateLane]));
    }

    [Fact]
    public void AMeadowGivesWayToItsSiteOrAttraction()
    {
        Game.BootWithGate().Step(2);
        // Slot 0 has no meadow even at the start.
        Assert.Equal([1, 2, 3], Meadows());

        Game.VisitSite(AttractionManager.Instance.attractions[1].LevelUnlock);
        Assert.Equal([2, 3], Meadows());

        ParkSetup.Open(2);
        Game.Step();
        Assert.Equal([3], Meadows());

        static IEnumerable<int> Meadows() =>
            Scenes.FindAll<VacantPlot>().Where(plot => plot.Owner.ActiveInHierarchy).Select(plot => plot.Slot).Order();
    }

    /// <summary>
    /// Names each offending chunk once, with the first point found, which keeps a failure readable.
    /// </summary>
    static string[] Obstacles(SceneryChunk[] chunks, Rect[] areas) =>
        [
            .. chunks.SelectMany(chunk =>
                chunk
                    .Mesh.Data.Positions.Where(point =>
                        point.Y is > Ankle and < HeadRoom && areas.Any(area => area.Contains(point.XZ()))
                    )
                    .Take(1)
                    .Select(point => $"{chunk.Name} at {point:F1}")
            ),
        ];
}
