/*
 * Turns what the player has bought in one attraction, together with park-wide boosts, into the
 * values it runs on. The attributes declare a graph of named nodes: purchases start at 0, bridges
 * rest on One, and sums, products and quotients build the effective price, queue and ride
 * duration, then an estimate of income from the price. AutoBind properties expose nodes by name,
 * so the name in an attribute and on its property must match. Values are meant to enter at the
 * inputs; derived nodes follow from their operands.
 */
namespace Tidemoor.Park;

/// <summary>One attraction's formula graph. Despite their names, the two slide "speeds" are ride durations in seconds.</summary>
[ConstantParameter(Names.One, 1)]
[ConstantParameter(Names.Zero, 0)]
// What the player has bought
[Parameter(Names.CustomerFrequency, 0)]
[Parameter(Names.QueueCapacity, 0)]
[Parameter(Names.StationCapacity, 0)]
[Parameter(Names.TicketPrice, 0)]
[Parameter(Names.WaterSlideCapacity, 0)]
[Parameter(Names.WaterSlideSpeed, 0)]
[Parameter(Names.QueueCapacityBonus, 0)]
[Parameter(Names.IcecreamCar, 0)]
[Parameter(Names.VendingMachine, 0)]
[Parameter(Names.Ballons, 0)]
[Parameter(Names.Parasailing, 0)]
[Parameter(Names.GoldManager, 0)]
[Parameter(Names.SpeedManager, 0)]
[Parameter(Names.CostManager, 0)]
[Product(Names.CostReducer, Names.CostManager)]
[OneSum("1+GoldManager", Names.GoldManager)]
[Subtract("1-SpeedManager", Names.One, Names.SpeedManager)]
// Park-wide boosts
[BridgeParameter(Names.TapSpeedMultiplier, Names.One)]
[BridgeParameter(Names.VideoXpBonus, Names.One)]
[BridgeParameter(Names.VideoGoldBonus, Names.One)]
[BridgeParameter(Names.VideoSpeedBonus, Names.One)]
[BridgeParameter(Names.QueueSpeedMultiplier, Names.One)]
[BridgeParameter(Names.WaterSlideSpeedMultiplier, Names.One)]
[Product(Names.SpeedMultiplier, Names.VideoSpeedBonus, Names.TapSpeedMultiplier)]
[Product(Names.GoldMultiplier, Names.VideoGoldBonus)]
[Product(Names.XpMultiplier, Names.VideoXpBonus)]
// Factors of decorations, of the evolution stage and of the configuration
[OneSum("IcecreamCar+1", Names.IcecreamCar)]
[OneSum("VendingMachine+1", Names.VendingMachine)]
[OneSum("Parasailing+1", Names.Parasailing)]
[Parameter(Names.GoldFactorByModel, 1)]
[Parameter(Names.DurationFactorByModel, 1)]
[Parameter(Names.XpFactorByModel, 1)]
[Parameter(Names.OfflineFactor, 1)]
[BridgeParameter("upgrade_price_ticket", Names.One)]
[BridgeParameter("upgrade_price_speed", Names.One)]
[BridgeParameter("upgrade_price_tube", Names.One)]
[BridgeParameter("ticket_value", Names.One)]
// What the attraction runs on
[Product(
    Names.EffectiveTicketPrice,
    Names.TicketPrice,
    Names.VideoGoldBonus,
    "IcecreamCar+1",
    "VendingMachine+1",
    Names.GoldFactorByModel,
    "ticket_value",
    "1+GoldManager"
)]
[Product(Names.EffectiveCustomerFrequency, Names.CustomerFrequency, Names.QueueSpeedMultiplier)]
[Sum(Names.EffectiveQueueCapacity, Names.QueueCapacity, Names.Ballons, Names.QueueCapacityBonus)]
[Product(Names.OfflinePerSecond, Names.IncomePerSecond, Names.VideoGoldBonus, Names.OfflineFactor)]
[Parameter(Names.MinWaterSlideDuration, 10)]
[Max(Names.EffectiveWaterSlideSpeed, Names.MinWaterSlideDuration, "FreeWaterSlideDuration")]
[Div("FreeWaterSlideDuration", "WaterSlideDurationBase", "WaterSlideDurationMultiplier")]
[Product("WaterSlideDurationBase", Names.WaterSlideSpeed, Names.DurationFactorByModel, "1-SpeedManager")]
[Product("WaterSlideDurationMultiplier", Names.WaterSlideSpeedMultiplier, "Parasailing+1")]
// Estimates, from the jump time (JT), slide time (ST), slide capacity (C) and ticket price (TP)
[Parameter("JT", 1.3)]
[Sum("JT+ST", "JT", Names.WaterSlideSpeed)]
[Product("CxJT", Names.WaterSlideCapacity, "JT")]
[Sum("CxJT+ST", "CxJT", Names.WaterSlideCapacity)]
[Div("M-Free", "CxJT+ST", "JT+ST")]
[Parameter("0.9", 0.9)]
[Product("0.9*M-Free", "0.9", "M-Free")]
[Max(Names.XpModifier, "0.9*M-Free", Names.One)]
[Sum("JT+ST-Effective", "JT", Names.EffectiveWaterSlideSpeed)]
[Product("TPxC", Names.EffectiveTicketPrice, Names.WaterSlideCapacity)]
[Div(Names.IncomePerSecond, "TPxC", "JT+ST")]
public sealed class AttractionParameters : BaseParameters
{
    const double JumpSeconds = 0.5;

    public AttractionParameters(string name)
    {
        Name = name;
        // JT has no bound property and is reached by name, so renaming the node in the attributes
        // would break this line. From here on the estimates use 0.5 instead of the declared 1.3.
        this["JT"]!.Value = JumpSeconds;
    }

    public string Name { get; set; }

    // Shared by the bridges, by 1-SpeedManager and as the floor of XpModifier, so its value must
    // stay 1.
    [AutoBind(Names.One)]
    public IParameter One { get; set; } = null!;

    [AutoBind(Names.Zero)]
    public IParameter Zero { get; set; } = null!;

    [AutoBind(Names.CustomerFrequency)]
    public IParameter CustomerFrequency { get; set; } = null!;

    [AutoBind(Names.QueueCapacity)]
    public IParameter QueueCapacity { get; set; } = null!;

    [AutoBind(Names.StationCapacity)]
    public IParameter StationCapacity { get; set; } = null!;

    [AutoBind(Names.TicketPrice)]
    public IParameter TicketPrice { get; set; } = null!;

    [AutoBind(Names.WaterSlideCapacity)]
    public IParameter WaterSlideCapacity { get; set; } = null!;

    // Read directly by the income estimate, so boosts of ride speed shorten
    // EffectiveWaterSlideSpeed and leave IncomePerSecond alone.
    [AutoBind(Names.WaterSlideSpeed)]
    public IParameter WaterSlideSpeed { get; set; } = null!;

    [AutoBind(Names.QueueCapacityBonus)]
    public IParameter QueueCapacityBonus { get; set; } = null!;

    // A share added to 1, not a factor: 0.5 makes a ticket worth 1.5 times as much, and 0 changes
    // nothing.
    [AutoBind(Names.IcecreamCar)]
    public IParameter IcecreamCar { get; set; } = null!;

    [AutoBind(Names.VendingMachine)]
    public IParameter VendingMachine { get; set; } = null!;

    // Counted in places and added to the queue, unlike the other decorations, which scale by 1
    // plus their value.
    [AutoBind(Names.Ballons)]
    public IParameter Ballons { get; set; } = null!;

    [AutoBind(Names.Parasailing)]
    public IParameter Parasailing { get; set; } = null!;

    [AutoBind(Names.GoldManager)]
    public IParameter GoldManager { get; set; } = null!;

    // Subtracted from 1, so 0.25 takes a quarter off the ride; at 1 the free duration is 0 and
    // MinWaterSlideDuration decides.
    [AutoBind(Names.SpeedManager)]
    public IParameter SpeedManager { get; set; } = null!;

    [AutoBind(Names.CostManager)]
    public IParameter CostManager { get; set; } = null!;

    // Equal to CostManager, its only factor; it is not turned into 1 minus the share, as
    // SpeedManager is.
    [AutoBind(Names.CostReducer)]
    public IParameter CostReducer { get; set; } = null!;

    // Rests on One until given another source, so an absent boost leaves a product unchanged
    // instead of zeroing it.
    [AutoBind(Names.TapSpeedMultiplier)]
    public BridgeParameter TapSpeedMultiplier { get; set; } = null!;

    [AutoBind(Names.VideoXpBonus)]
    public BridgeParameter VideoXpBonus { get; set; } = null!;

    [AutoBind(Names.VideoGoldBonus)]
    public BridgeParameter VideoGoldBonus { get; set; } = null!;

    [AutoBind(Names.VideoSpeedBonus)]
    public BridgeParameter VideoSpeedBonus { get; set; } = null!;

    [AutoBind(Names.QueueSpeedMultiplier)]
    public BridgeParameter QueueSpeedMultiplier { get; set; } = null!;

    [AutoBind(Names.WaterSlideSpeedMultiplier)]
    public BridgeParameter WaterSlideSpeedMultiplier { get; set; } = null!;

    [AutoBind(Names.SpeedMultiplier)]
    public IParameter SpeedMultiplier { get; set; } = null!;

    [AutoBind(Names.GoldMultiplier)]
    public IParameter GoldMultiplier { get; set; } = null!;

    [AutoBind(Names.XpMultiplier)]
    public IParameter XpMultiplier { get; set; } = null!;

    // Starts at 1, unlike the purchases, because it multiplies directly: 0 here would make the
    // ticket worth nothing.
    [AutoBind(Names.GoldFactorByModel)]
    public IParameter GoldFactorByModel { get; set; } = null!;

    [AutoBind(Names.DurationFactorByModel)]
    public IParameter DurationFactorByModel { get; set; } = null!;

    // No formula here multiplies by it; FindBestAttraction makes it the source of the park-wide
    // experience factor.
    [AutoBind(Names.XpFactorByModel)]
    public IParameter XpFactorByModel { get; set; } = null!;

    [AutoBind(Names.OfflineFactor)]
    public IParameter OfflineFactor { get; set; } = null!;

    [AutoBind("upgrade_price_ticket")]
    public BridgeParameter CFUpgradePriceTicketMultiplier { get; set; } = null!;

    [AutoBind("upgrade_price_speed")]
    public BridgeParameter CFUpgradePriceSpeedMultiplier { get; set; } = null!;

    [AutoBind("upgrade_price_tube")]
    public BridgeParameter CFUpgradePriceTubeMultiplier { get; set; } = null!;

    [AutoBind("ticket_value")]
    public BridgeParameter CFTicketValueMultiplier { get; set; } = null!;

    // Bonuses multiply rather than add up: price 100 with IcecreamCar 0.5 and GoldManager 1, the
    // rest neutral, gives 100 * 1.5 * 2 = 300.
    [AutoBind(Names.EffectiveTicketPrice)]
    public IParameter EffectiveTicketPrice { get; set; } = null!;

    [AutoBind(Names.EffectiveCustomerFrequency)]
    public IParameter EffectiveCustomerFrequency { get; set; } = null!;

    [AutoBind(Names.EffectiveQueueCapacity)]
    public IParameter EffectiveQueueCapacity { get; set; } = null!;

    // Income scaled by OfflineFactor: 200 per second at 0.05 gives 10 while VideoGoldBonus is 1.
    [AutoBind(Names.OfflinePerSecond)]
    public IParameter OfflinePerSecond { get; set; } = null!;

    [AutoBind(Names.MinWaterSlideDuration)]
    public IParameter MinWaterSlideDuration { get; set; } = null!;

    // The duration after boosts, with a floor: 24 with SpeedManager 0.25 becomes 18; a multiplier
    // of 1.5 makes that 12, while 2 makes it 9, which a minimum of 10 lifts to 10.
    [AutoBind(Names.EffectiveWaterSlideSpeed)]
    public IParameter EffectiveWaterSlideSpeed { get; set; } = null!;

    // The Max with One keeps this at 1 or more, however small the slide's capacity.
    [AutoBind(Names.XpModifier)]
    public IParameter XpModifier { get; set; } = null!;

    // Ticket price times capacity, over jump plus slide time: price 10, capacity 2 and slide time
    // 9.5 give 20 / (0.5 + 9.5) = 2.
    [AutoBind(Names.IncomePerSecond)]
    public IParameter IncomePerSecond { get; set; } = null!;
}
