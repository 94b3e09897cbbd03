/*
 * Holds the strings by which formula nodes are known, so that code registering a node and code
 * asking for it share one spelling. Nearly all of them take their text from their own identifier
 * through nameof. ValidateProperties reads the public constants back by reflection and reports
 * repeated values through Log.Error; it changes nothing and does not stop at the first repeat.
 */
using System.Reflection;

namespace Vorle;

/// <summary>The names under which the parameter sets register their well-known nodes.</summary>
public static class Names
{
    /// <summary>
    /// Spelt out by hand, so the value differs from the identifier: a search for a node called
    /// "One" does not match this name. The underscores also keep it apart from the names made with
    /// nameof.
    /// </summary>
    public const string One = "__One__";
    public const string Zero = "__Zero__";
    /// <summary>
    /// nameof ties the value to the identifier, here "Level". Renaming the constant therefore
    /// renames the node as well, and a name stored or typed as a plain string elsewhere would stop
    /// matching. Two names made this way cannot be equal, because members of one class differ; a
    /// repeat can only come in through a literal.
    /// </summary>
    public const string Level = nameof(Level);
    public const string TapSpeedMultiplier = nameof(TapSpeedMultiplier);
    public const string XpBase = nameof(XpBase);
    public const string EffectiveXp = nameof(EffectiveXp);
    public const string BestAttractionWaterSlideCapacity = nameof(BestAttractionWaterSlideCapacity);
    public const string XpPerCustomer = nameof(XpPerCustomer);
    public const string WaterSlideSpeedMultiplier = nameof(WaterSlideSpeedMultiplier);
    public const string WaterSlideSpeedTapBonus = nameof(WaterSlideSpeedTapBonus);
    public const string QueueSpeedMultiplier = nameof(QueueSpeedMultiplier);
    public const string QueueSpeedTapBonus = nameof(QueueSpeedTapBonus);
    public const string AutoGold = nameof(AutoGold);
    public const string RequiredLevelUpXp = nameof(RequiredLevelUpXp);
    public const string RequiredLevelUpXpBase = nameof(RequiredLevelUpXpBase);
    public const string RequiredXpMultiplierByLevel = nameof(RequiredXpMultiplierByLevel);
    public const string LevelUpBonus = nameof(LevelUpBonus);
    public const string LevelUpBonusBase = nameof(LevelUpBonusBase);
    public const string PortCapacity = nameof(PortCapacity);
    public const string PortLevel = nameof(PortLevel);
    public const string PortFrequency = nameof(PortFrequency);
    public const string PortTicketValue = nameof(PortTicketValue);
    public const string PortProcessSpeed = nameof(PortProcessSpeed);
    /// <summary>
    /// A separate name, not a view of PortFrequency: the strings "EffectivePortFrequency" and
    /// "PortFrequency" have no link here, so a caller must choose which of the two nodes it means.
    /// </summary>
    public const string EffectivePortFrequency = nameof(EffectivePortFrequency);
    public const string EffectivePortTicketValue = nameof(EffectivePortTicketValue);
    public const string EffectivePortProcesDuration = nameof(EffectivePortProcesDuration);
    public const string EffectivePortProcessSpeed = nameof(EffectivePortProcessSpeed);
    public const string PortBallons = nameof(PortBallons);
    public const string PortIceCream = nameof(PortIceCream);
    public const string PortVending = nameof(PortVending);
    public const string CustomerFrequency = nameof(CustomerFrequency);
    public const string QueueCapacity = nameof(QueueCapacity);
    public const string StationCapacity = nameof(StationCapacity);
    public const string TicketPrice = nameof(TicketPrice);
    public const string WaterSlideCapacity = nameof(WaterSlideCapacity);
    public const string WaterSlideSpeed = nameof(WaterSlideSpeed);
    public const string QueueCapacityBonus = nameof(QueueCapacityBonus);
    public const string MinWaterSlideDuration = nameof(MinWaterSlideDuration);
    public const string GoldManager = nameof(GoldManager);
    public const string SpeedManager = nameof(SpeedManager);
    public const string CostManager = nameof(CostManager);
    public const string CostReducer = nameof(CostReducer);
    public const string IcecreamCar = nameof(IcecreamCar);
    public const string VendingMachine = nameof(VendingMachine);
    public const string Ballons = nameof(Ballons);
    public const string Parasailing = nameof(Parasailing);
    public const string EffectiveCustomerFrequency = nameof(EffectiveCustomerFrequency);
    public const string EffectiveTicketPrice = nameof(EffectiveTicketPrice);
    public const string EffectiveWaterSlideSpeed = nameof(EffectiveWaterSlideSpeed);
    public const string EffectiveQueueCapacity = nameof(EffectiveQueueCapacity);
    public const string IncomePerSecond = nameof(IncomePerSecond);
    public const string DurationFactorByModel = nameof(DurationFactorByModel);
    public const string XpFactorByModel = nameof(XpFactorByModel);
    public const string GoldFactorByModel = nameof(GoldFactorByModel);
    public const string OfflineFactor = nameof(OfflineFactor);
    public const string OfflinePerSecondBase = nameof(OfflinePerSecondBase);
    public const string OfflinePerSecond = nameof(OfflinePerSecond);
    public const string Fairy = nameof(Fairy);
    public const string FairyByLevel = nameof(FairyByLevel);
    public const string FairyByIncome = nameof(FairyByIncome);
    public const string VideoSpeedBonus = nameof(VideoSpeedBonus);
    public const string VideoGoldBonus = nameof(VideoGoldBonus);
    public const string VideoXpBonus = nameof(VideoXpBonus);
    public const string SpeedMultiplier = nameof(SpeedMultiplier);
    public const string GoldMultiplier = nameof(GoldMultiplier);
    public const string XpMultiplier = nameof(XpMultiplier);
    public const string XpModifier = nameof(XpModifier);

    /// <summary>Logs every constant that repeats an earlier one's value.</summary>
    public static void ValidateProperties()
    {
        // The element type is object because GetRawConstantValue returns one. Strings in the set
        // are still compared by content, so equal texts from two fields count as the same.
        HashSet<object?> seen = [];
        // Constants count as static fields, and both flags are needed: with only one of them
        // GetFields returns nothing. A private constant would not be checked.
        foreach (var field in typeof(Names).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // Add returns false when the value is already present, so the first holder passes
            // silently. Values A, B, A, A give two log lines, for the third and fourth fields.
            // GetRawConstantValue throws for a field that is not a constant, so a public static
            // readonly field in this class would break the check.
            if (!seen.Add(field.GetRawConstantValue()))
                Log.Error($"Duplicate value: field {field.Name}, value {field.GetRawConstantValue()}");
        }
    }
}
