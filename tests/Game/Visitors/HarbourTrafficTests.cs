/*
 * Plays the harbour at 20 frames a second through each dock level and after a restart, then lets
 * it empty. Watch advances the game one frame at a time, gathers the ground rectangles of what a
 * boat could hit, and hands each active boat to CheckClear and each active pier to CheckQueue.
 * Hull outlines and the last movement of visitors are kept in fields, so they carry over from one
 * Watch to the next.
 */
using Tidemoor.Content;
using Tidemoor.Workshop;
using static Tidemoor.Workshop.HarbourSetup;

namespace Tidemoor.Tests;

/// <summary>Watches the real hulls and the queues in every frame while the harbour grows.</summary>
public sealed class HarbourTrafficTests : GameTest
{
    const float Frame = 1f / 20;

    readonly Dictionary<Mesh, Vector3[]> outlines = [];
    /// <summary>
    /// Holds where a visitor was last seen to move to and the game time of that move; CheckQueue
    /// measures standstill from it.
    /// </summary>
    readonly Dictionary<CustomerView, (Vector3 Place, double Since)> lastMoved = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoBoatTouchesAnythingAndNoQueueOverflowsOrStalls(bool fastBooths)
    {
        Game.BootAtHarbour();
        for (var dock = 1; dock <= Port.portCapacity.maxLevel; dock++)
        {
            Grow(dock, boatSize: dock / 2 + 1, frequency: 2 * dock);
            // The flag is part of the loop condition, so the slow case evolves no booth and keeps
            // the queues under more load.
            for (var booth = 0; fastBooths && booth < PortData.BoothCount; booth++)
                EvolveBooth(booth, 3);
            Watch(seconds: 20);
        }

        // A new start sends boats to all three piers while the cruise ship is passing.
        Game.Restart();
        Watch(seconds: 30);
        // With no new boats coming, the harbour must drain by itself; a boat or visitor stuck
        // anywhere would keep the counts above zero past the limit.
        Harbour.pauseGenerate = true;
        Game.RunUntil(() => Harbour.BoatRunningCount == 0 && Harbour.GetAllCustomer().Count == 0, limitSeconds: 600);
        Assert.All(Harbour.models, pier => Assert.Equal((0, 0), (pier.PackedCount, pier.QueuePortView.CustomerCount)));
    }

    void Watch(float seconds)
    {
        var liner = Scenes.Find<Ship>()!.Owner.Require<MeshRenderer>();
        for (float time = 0; time < seconds; time += Frame)
        {
            Game.Step(1, Frame);
            List<(string Name, Rect Area)> obstacles = [.. Fixtures(), ("the cruise ship", Footprint(liner))];
            foreach (var boat in Harbour.ActiveBoats)
                CheckClear(boat, obstacles);
            foreach (var pier in Harbour.models.Where(pier => pier.Active))
                CheckQueue(pier);
        }
    }

    static IEnumerable<(string, Rect)> Fixtures()
    {
        // Pairs each corner with the next, so n corners give n - 1 rectangles, widened by 0.4
        // beyond the edge.
        foreach (var (from, to) in HarbourPlan.QuayEdge.Zip(HarbourPlan.QuayEdge.Skip(1)))
            yield return ("the quay", Island.Ground(from.X - 0.4f, HarbourPlan.South, HarbourPlan.East, to.Y + 0.4f));
        yield return ("the shore", Island.Ground(HarbourPlan.East, HarbourPlan.South, 0, PortSlotData.StartPositionZ));
        foreach (var pier in Harbour.models.Where(pier => pier.Active))
        {
            // A moored hull rests against the fenders, and rolls a little.
            var (root, half) = (pier.Owner.Position, HarbourPlan.PierWidth / 2 - 0.25f);
            yield return (
                pier.Owner.Name,
                Island.Ground(root.X - half, root.Z, root.X + half, pier.head.Position.Z + 1.2f)
            );
        }
        foreach (var anchored in Harbour.Owner.GetAllInChildren<Afloat>())
            yield return (anchored.Owner.Name, Footprint(anchored.Owner.Require<MeshRenderer>()));
    }

    static Rect Footprint(Renderer renderer) => Rect.FromMinMax(renderer.Bounds.Min.XZ(), renderer.Bounds.Max.XZ());

    void CheckClear(BoatView boat, List<(string Name, Rect Area)> fixtures)
    {
        var hull = boat.GetBoatModel().meshRenderer;
        // Only other boats that lie still count as obstacles here, since a hull must not be tested
        // against itself.
        var moored = Harbour
            .ActiveBoats.Where(other => other != boat && !other.UnderWay)
            .Select(other =>
                (
                    Name: $"a moored {other.GetBoatModel().Owner.Name}",
                    Area: Footprint(other.GetBoatModel().meshRenderer)
                )
            );
        // The bounding rectangles are compared first because they are cheap but too wide for a
        // turned hull; only on overlap are the hull's own points moved to world space and tested.
        foreach (var (name, area) in fixtures.Concat(moored).Where(obstacle => obstacle.Area.Overlaps(Footprint(hull))))
            if (Outline(hull.Mesh!).Any(point => area.Contains(hull.Owner.TransformPoint(point).XZ())))
                Assert.Fail($"{hull.Owner.Name} at {boat.Owner.Position} touches {name} ({area}).");
    }

    /// <summary>
    /// Keeps the distinct points below 1.8 in the mesh's own space, so higher parts may overhang a
    /// pier. Computed once per mesh, as hulls are checked every frame.
    /// </summary>
    Vector3[] Outline(Mesh hull) =>
        outlines.TryGetValue(hull, out var known)
            ? known
            : outlines[hull] = [.. hull.Data.Positions.Where(point => point.Y < 1.8f).Distinct()];

    void CheckQueue(PortModel pier)
    {
        foreach (var visitor in pier.QueuePortView.GetCustomers())
        {
            Assert.Equal(pier.Owner.Position.X, visitor.Position.X, 0.01);
            // A queue that grew too long would place visitors beyond its end position, which is
            // the lower Z bound.
            Assert.InRange(visitor.Position.Z, pier.QueuePortView.EndPosition.Z, pier.head.Position.Z);
            // A first sighting or any change of place restarts the clock, so the check below then
            // sees zero; otherwise the old time stands and may age to 15 seconds.
            if (!lastMoved.TryGetValue(visitor, out var last) || last.Place != visitor.Position)
                lastMoved[visitor] = last = (visitor.Position, Time.Seconds);
            Assert.InRange(Time.Seconds - last.Since, 0, 15);
        }
    }
}
