/*
 * Declares the harbour's formulas as attributes, each naming a node and the nodes it is computed
 * from, some of them declared further down. PortData writes the upgrades into the plain parameters
 * and links the bridges to the park-wide boosts. From there the boats' visitors are shared out by
 * berths, capped by booth speed, multiplied by the ticket value, summed, and raised by the dock
 * level. The properties are handles bound by name, so a renamed node needs its AutoBind changed
 * too. The three booths repeat the same formulas, and a change to one belongs in all.
 */
namespace Tidemoor.Visitors;

/// <summary>The harbour's formula graph: boats bring visitors, and each booth checks in its pier's share as fast as it can.</summary>
[ConstantParameter(Names.One, 1)]
[ConstantParameter(Names.Zero, 0)]
// What the player has bought
[Parameter(Names.PortCapacity, 0)]
[Parameter(Names.PortLevel, 0)]
[Parameter(Names.PortFrequency, 0)]
[Parameter(Names.GoldManager, 0)]
[Parameter(Names.SpeedManager, 0)]
[Parameter(Names.CostManager, 0)]
[Product(Names.CostReducer, Names.CostManager)]
[OneSum("1+GoldManager", Names.GoldManager)]
[OneSum("1+SpeedManager", Names.SpeedManager)]
// Booth 1
[Parameter("BoothSpeed1", 0)]
[Parameter("TicketValue1", 0)]
[Parameter("BoothCapacity1", 0)]
[Div("BoothCapacity1/PortCapacity", "BoothCapacity1", Names.PortCapacity)]
[Product("ShipCustomerPerSecond1", "TotalShipCustomerPerSecond", "BoothCapacity1/PortCapacity")]
[Min("CustomerPerSecond1", "ShipCustomerPerSecond1", "BoothSpeed1")]
[Product("TicketValue-No-Boost-1", "TicketValue1", "Icecream+1", "Vending+1")]
[Product("IncomePerSecondBooth1", "CustomerPerSecond1", "EffectiveTicketValue1")]
[Product("EffectiveTicketValue1", "TicketValue-No-Boost-1", Names.VideoGoldBonus, "1+GoldManager")]
[Product("EffectiveBoothSpeed1", "BoothSpeed1", Names.SpeedMultiplier, "1+SpeedManager")]
[Div("EffectiveBoothDuration1", Names.One, "EffectiveBoothSpeed1")]
// Booth 2
[Parameter("BoothSpeed2", 0)]
[Parameter("TicketValue2", 0)]
[Parameter("BoothCapacity2", 0)]
[Div("BoothCapacity2/PortCapacity", "BoothCapacity2", Names.PortCapacity)]
[Product("ShipCustomerPerSecond2", "TotalShipCustomerPerSecond", "BoothCapacity2/PortCapacity")]
[Min("CustomerPerSecond2", "ShipCustomerPerSecond2", "BoothSpeed2")]
[Product("TicketValue-No-Boost-2", "TicketValue2", "Icecream+1", "Vending+1")]
[Product("IncomePerSecondBooth2", "CustomerPerSecond2", "EffectiveTicketValue2")]
[Product("EffectiveTicketValue2", "TicketValue-No-Boost-2", Names.VideoGoldBonus, "1+GoldManager")]
[Product("EffectiveBoothSpeed2", "BoothSpeed2", Names.SpeedMultiplier, "1+SpeedManager")]
[Div("EffectiveBoothDuration2", Names.One, "EffectiveBoothSpeed2")]
// Booth 3
[Parameter("BoothSpeed3", 0)]
[Parameter("TicketValue3", 0)]
[Parameter("BoothCapacity3", 0)]
[Div("BoothCapacity3/PortCapacity", "BoothCapacity3", Names.PortCapacity)]
[Product("ShipCustomerPerSecond3", "TotalShipCustomerPerSecond", "BoothCapacity3/PortCapacity")]
[Min("CustomerPerSecond3", "ShipCustomerPerSecond3", "BoothSpeed3")]
[Product("TicketValue-No-Boost-3", "TicketValue3", "Icecream+1", "Vending+1")]
[Product("IncomePerSecondBooth3", "CustomerPerSecond3", "EffectiveTicketValue3")]
[Product("EffectiveTicketValue3", "TicketValue-No-Boost-3", Names.VideoGoldBonus, "1+GoldManager")]
[Product("EffectiveBoothSpeed3", "BoothSpeed3", Names.SpeedMultiplier, "1+SpeedManager")]
[Div("EffectiveBoothDuration3", Names.One, "EffectiveBoothSpeed3")]
[Max("MaxValue(1,2)", "EffectiveTicketValue1", "EffectiveTicketValue2")]
[Max("MaxEffectiveTicketValue", "MaxValue(1,2)", "EffectiveTicketValue3")]
// Park-wide boosts, which speed the harbour up only a little
[BridgeParameter(Names.TapSpeedMultiplier, Names.One)]
[BridgeParameter(Names.VideoXpBonus, Names.One)]
[BridgeParameter(Names.VideoGoldBonus, Names.One)]
[BridgeParameter(Names.VideoSpeedBonus, Names.One)]
[ClampedParameter("PortVideoSpeedBonus", Names.VideoSpeedBonus, 1.0, 1.2)]
[ClampedParameter("PortTapSpeedBonus", Names.TapSpeedMultiplier, 1.0, 1.2)]
[Product(Names.SpeedMultiplier, "PortVideoSpeedBonus", "PortTapSpeedBonus")]
[Parameter("CustomerSpeedBase", DefaultCustomerSpeed)]
[Product("CustomerSpeed", "CustomerSpeedBase", Names.SpeedMultiplier)]
[Sum("PortFrequencyBase", Names.PortFrequency, Names.PortBallons)]
[Product(Names.EffectivePortFrequency, "PortFrequencyBase", Names.SpeedMultiplier)]
// Decorations and the income estimate
[OneSum("Icecream+1", Names.PortIceCream)]
[OneSum("Vending+1", Names.PortVending)]
[ConstantParameter("1.05", 1.05)]
[Parameter("DockLevel", 1)]
[Subtract("DockLevel-1", "DockLevel", Names.One)]
[Pow("PortIncomeMultiplier", "1.05", "DockLevel-1")]
[Parameter(Names.OfflineFactor, 0)]
[Parameter(Names.PortBallons, 0)]
[Parameter(Names.PortIceCream, 0)]
[Parameter(Names.PortVending, 0)]
[Parameter("AverageCustomerPerShip", 3)]
[Product("TotalShipCustomerPerSecond", "AverageCustomerPerShip", Names.PortFrequency)]
[Sum("IncomePerSecondBase", "IncomePerSecondBooth1", "IncomePerSecondBooth2", "IncomePerSecondBooth3")]
[Product(Names.IncomePerSecond, "IncomePerSecondBase", "PortIncomeMultiplier")]
[Product(Names.OfflinePerSecond, Names.IncomePerSecond, Names.VideoGoldBonus, Names.OfflineFactor)]
[Sum("TotalCustomerPerSecond", "CustomerPerSecond1", "CustomerPerSecond2", "CustomerPerSecond3")]
public sealed class PortParameters : BaseParameters
{
    // Serves as the harbour's name and parameters key in PortData too.
    public const string Name = "Port";
    public const float DefaultCustomerSpeed = 4;

    // The divisor of each booth's share of visitors: with 22 berths split 16, 6 and 0, the shares
    // are 16/22, 6/22 and 0.
    [AutoBind(Names.PortCapacity)]
    public IParameter Capacity { get; set; } = null!;

    [AutoBind(Names.PortLevel)]
    public IParameter Level { get; set; } = null!;

    // Feeds two formulas: alone, it sets the visitors per second behind the income estimate; with
    // the balloons and the speed multiplier, it makes EffectivePortFrequency.
    [AutoBind(Names.PortFrequency)]
    public IParameter Frequency { get; set; } = null!;

    // A fraction added to 1: 0.5 multiplies every effective ticket value by 1.5, and 0 leaves it
    // unchanged.
    [AutoBind(Names.GoldManager)]
    public IParameter GoldManager { get; set; } = null!;

    // Also a fraction added to 1, but it acts on the effective booth speeds alone.
    [AutoBind(Names.SpeedManager)]
    public IParameter SpeedManager { get; set; } = null!;

    [AutoBind(Names.CostManager)]
    public IParameter CostManager { get; set; } = null!;

    // A product with CostManager as its only factor, so it equals that value. PortData binds it to
    // all the harbour's upgraders.
    [AutoBind(Names.CostReducer)]
    public IParameter CostReducer { get; set; } = null!;

    // The unboosted speed caps the booth's visitors in the income estimate: if boats bring it 1
    // per second and the speed is 0.6, it counts 0.6.
    [AutoBind("BoothSpeed1")]
    public IParameter BoothSpeed1 { get; set; } = null!;

    // The price before decorations: 10, with ice cream at 0.2 and vending at 0.1, becomes 10 * 1.2
    // * 1.1 = 13.2.
    [AutoBind("TicketValue1")]
    public IParameter TicketValue1 { get; set; } = null!;

    // At 0 the booth's share of visitors is 0, and so is its income.
    [AutoBind("BoothCapacity1")]
    public IParameter BoothCapacity1 { get; set; } = null!;

    // The decorated price times the video bonus and the gold manager's factor: 13.2 * 2 * 1.5 =
    // 39.6. PortUpgradePopup refers to this node by its name as a string, so rename both together.
    [AutoBind("EffectiveTicketValue1")]
    public IParameter EffectiveTicketValue1 { get; set; } = null!;

    // Booth speed with boosts and manager: 0.5 * 1.2 * 1.5 = 0.9 visitors per second.
    [AutoBind("EffectiveBoothSpeed1")]
    public IParameter EffectiveBoothSpeed1 { get; set; } = null!;

    // Seconds per visitor, the inverse of the effective speed: 0.5 per second gives 2 seconds.
    [AutoBind("EffectiveBoothDuration1")]
    public IParameter EffectiveBoothDuration1 { get; set; } = null!;

    [AutoBind("BoothSpeed2")]
    public IParameter BoothSpeed2 { get; set; } = null!;

    [AutoBind("TicketValue2")]
    public IParameter TicketValue2 { get; set; } = null!;

    // Stays 0 until the harbour has more than 16 berths, since the first pier fills up before this
    // one.
    [AutoBind("BoothCapacity2")]
    public IParameter BoothCapacity2 { get; set; } = null!;

    [AutoBind("EffectiveTicketValue2")]
    public IParameter EffectiveTicketValue2 { get; set; } = null!;

    [AutoBind("EffectiveBoothSpeed2")]
    public IParameter EffectiveBoothSpeed2 { get; set; } = null!;

    [AutoBind("EffectiveBoothDuration2")]
    public IParameter EffectiveBoothDuration2 { get; set; } = null!;

    [AutoBind("BoothSpeed3")]
    public IParameter BoothSpeed3 { get; set; } = null!;

    [AutoBind("TicketValue3")]
    public IParameter TicketValue3 { get; set; } = null!;

    // Stays 0 up to 32 berths, when the first two piers are full.
    [AutoBind("BoothCapacity3")]
    public IParameter BoothCapacity3 { get; set; } = null!;

    [AutoBind("EffectiveTicketValue3")]
    public IParameter EffectiveTicketValue3 { get; set; } = null!;

    [AutoBind("EffectiveBoothSpeed3")]
    public IParameter EffectiveBoothSpeed3 { get; set; } = null!;

    [AutoBind("EffectiveBoothDuration3")]
    public IParameter EffectiveBoothDuration3 { get; set; } = null!;

    // Taken in two steps, first over booths 1 and 2, then with booth 3. It compares prices only,
    // whether or not a booth has berths.
    [AutoBind("MaxEffectiveTicketValue")]
    public IParameter MaxEffectiveTicketValue { get; set; } = null!;

    // Clamped to between 1 and 1.2 before use, so a park-wide multiplier of 2 speeds the harbour
    // up by 1.2.
    [AutoBind(Names.TapSpeedMultiplier)]
    public BridgeParameter TapSpeedMultiplier { get; set; } = null!;

    [AutoBind(Names.VideoXpBonus)]
    public BridgeParameter VideoXpBonus { get; set; } = null!;

    // Enters the ticket values unclamped, unlike the two speed boosts.
    [AutoBind(Names.VideoGoldBonus)]
    public BridgeParameter VideoGoldBonus { get; set; } = null!;

    [AutoBind(Names.VideoSpeedBonus)]
    public BridgeParameter VideoSpeedBonus { get; set; } = null!;

    // The product of the clamped video and tap boosts, hence from 1 to 1.44. Boat frequency, booth
    // speeds and customer speed all share it.
    [AutoBind(Names.SpeedMultiplier)]
    public IParameter SpeedMultiplier { get; set; } = null!;

    // The base of 4 times the speed multiplier, so at most 4 * 1.44 = 5.76.
    [AutoBind("CustomerSpeed")]
    public IParameter CustomerSpeed { get; set; } = null!;

    // Balloons are added before the boost applies: (0.1 + 0.02) * 1.2 = 0.144 boats per second.
    [AutoBind(Names.EffectivePortFrequency)]
    public IParameter EffectivePortFrequency { get; set; } = null!;

    // Raises income by 5% a level, compounded from level 1: level 1 gives 1.05^0 = 1, level 3
    // gives 1.1025.
    [AutoBind("DockLevel")]
    public IParameter DockLevel { get; set; } = null!;

    // Starts at 0, which keeps OfflinePerSecond at 0 until a factor is written here.
    [AutoBind(Names.OfflineFactor)]
    public IParameter OfflineFactor { get; set; } = null!;

    // An amount in boats per second, not a fraction: 0.005 adds 18 boats an hour.
    [AutoBind(Names.PortBallons)]
    public IParameter Ballons { get; set; } = null!;

    // A fraction that compounds with vending: 0.2 and 0.1 raise prices by 1.32, not 1.3.
    [AutoBind(Names.PortIceCream)]
    public IParameter IceCream { get; set; } = null!;

    [AutoBind(Names.PortVending)]
    public IParameter Vending { get; set; } = null!;

    // Carries the port level into the income: 3 visitors a boat at 0.1 boats per second make 0.3
    // visitors per second for all booths together. PortData overwrites the initial 3 during setup.
    [AutoBind("AverageCustomerPerShip")]
    public IParameter AverageCustomerPerShip { get; set; } = null!;

    // The booths' incomes summed, then multiplied for the dock: 10 + 5 + 0 at dock level 3 gives
    // 15 * 1.1025 = 16.5375.
    [AutoBind(Names.IncomePerSecond)]
    public IParameter IncomePerSecond { get; set; } = null!;

    [AutoBind(Names.OfflinePerSecond)]
    public IParameter OfflinePerSecond { get; set; } = null!;

    // Summed after each booth's cap, so it counts the visitors checked in, which can be fewer than
    // the boats bring.
    [AutoBind("TotalCustomerPerSecond")]
    public IParameter TotalCustomerPerSecond { get; set; } = null!;
}
