/*
 * The constructor boots the game, so a derived test finds the park, its crowd and its visitors in
 * place from its first line.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>The running park in the layout with the gate.</summary>
public abstract class ParkTest : GameTest
{
    protected ParkTest() => Game.BootWithGate();

    protected static WaterParkView Park => ParkSetup.Park;
    protected static AttractionView First => Park.FirstAttractionView;
    protected static RandomCustomerManager Crowd => Park.randomCustomerManager;

    protected static List<CustomerView> Visitors =>
        Globals.instance.pooler.GetListActive(TemplateStore.Instance.customer)!;

    /// <summary>
    /// Spawns from the template that Visitors lists by, and sets the position last so that it
    /// holds.
    /// </summary>
    protected static CustomerView VisitorAt(Vector3 place)
    {
        var visitor = CustomerView.Spawn(TemplateStore.Instance.customer);
        visitor.Owner.Position = place;
        return visitor;
    }
}
