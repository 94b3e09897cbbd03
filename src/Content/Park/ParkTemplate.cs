/*
 * Builds the scene tree of a water park and wires its pieces into the fields of one WaterParkView.
 * Park gives Build to Template.Of; Build makes the entrance gate, the harbour, and the walkable
 * areas, curves and scenery of the two layouts, and calls Plot once per slot, which in turn calls
 * Spawn for the points where visitors appear. A piece has to be both referenced from the view and
 * hung somewhere under the root, and Build does these in two separate steps.
 */
namespace Tidemoor.Content;

/// <summary>The park without its attractions: plots, paths, entrance and scenery.</summary>
public static class ParkTemplate
{
    public static WaterParkView Park => Template.Of<WaterParkView>(Build);

    static SceneObject Build()
    {
        var root = new SceneObject("Water park");
        // Anchors and sign posts are both made from this array, so the same index means the same
        // plot in attractionAnchores and flagAnchors.
        var slots = Enumerable.Range(0, Island.PlotCount).ToArray();
        var park = new WaterParkView
        {
            gate = EntranceGate.Build(),
            portManager = HarbourTemplate.Build(),
            attractionAnchores = [.. slots.Select(slot => Plot(root, slot))],
            flagAnchors =
            [
                .. slots.Select(slot => root.AddChild("Sign post").At(Island.PlotCenter(slot) + Island.SignPost)),
            ],
            normalWalkableArea = IslandPaths.WithGate(),
            portWalkableArea = IslandPaths.WithHarbour(),
            // Unseen leavers go quickly: in a busy park they would otherwise be a quarter of all visitors.
            randomCustomerManager = new() { customerTemplate = VisitorTemplates.Visitor, frequenceDelete = 1.5f },
            joinCurves = IslandPaths.WaysIn(),
            goOutCurves = IslandPaths.WaysOut(),
            newEnvironment = IslandScenery.AroundHarbour(),
            oldEnvironment = IslandScenery.AroundGate(),
            goodPositionForVip = root.AddChild("VIP spot").At(Island.VipSpot),
        };
        // Plots, sign posts and the VIP spot already hang under the root through AddChild. What
        // was built on its own is joined here, and the gate goes under the old environment instead
        // of directly under the root.
        return root.With(park, park.randomCustomerManager)
            .Holding(
                IslandScenery.Common(park),
                park.newEnvironment,
                park.portManager.Owner,
                park.oldEnvironment.Holding(
                    park.gate.Owner.With(new GameObjectRegister { key = ObjectRegistry.Type.Gate })
                ),
                park.normalWalkableArea.Owner,
                park.portWalkableArea.Owner
            );
    }

    static AttractionAnchor Plot(SceneObject park, int slot)
    {
        // Slots count from 0 but names from 1, so slot 0 is "Plot 1". The spawn places below are
        // the same numbers for all slots, as they are measured from the plot.
        var plot = park.AddChild($"Plot {slot + 1}").At(Island.PlotCenter(slot));
        var ground = new MyRectReference
        {
            rectsAround = [plot.AddRect("Around", Island.Surroundings)],
            rectsForVip = [plot.AddRect("VIP", Island.VipWalk)],
            rectsForManager = [plot.AddRect("Managers", Island.ManagerWalk)],
        };
        // Where there is a gate, the first attraction's visitors all come through it.
        var mode = slot == 0 ? CustomerSpawPosMode.HavePort : CustomerSpawPosMode.Both;
        // Slot 0 gets two extra points, half a unit to either side of GateSpawn, and these alone
        // have the mode Normal. It ends up with eight points, the other slots with six.
        if (slot == 0)
            foreach (var side in (float[])[-0.5f, 0.5f])
                Spawn(plot, Island.GateSpawn + side * Vector3.UnitZ, CustomerSpawPosMode.Normal, 1);
        foreach (var z in (float[])[-20.5f, -22.5f, -24.5f])
        {
            // A left point weighs twice as much as a right one. The six weights add up to 4.5, so
            // they are relative to each other and not shares of 1 or 100.
            Spawn(plot, new(Island.SpawnLeft, 0, z), mode, 1);
            Spawn(plot, new(Island.SpawnRight, 0, z), mode, 0.5f);
        }
        // Both layouts get the same ground, so a plot's walking areas do not depend on whether
        // there is a harbour.
        return plot.Add(new AttractionAnchor { rectReferenceWithPort = ground, rectReferenceWithoutPort = ground });
    }

    static void Spawn(SceneObject plot, Vector3 place, CustomerSpawPosMode mode, float weight) =>
        plot.AddChild("Spawn point").At(place).Add(new CustomerSpawPos { mode = mode, percent = weight });
}
