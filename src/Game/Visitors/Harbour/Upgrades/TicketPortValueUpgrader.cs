/*
 * Works out a booth's ticket value and upgrade cost by recursion down to level 1, using the
 * factors of the band that holds each level. At the level after a band's maxLevel, EndedBand
 * reports a pending evolution, and CanUpgrade then asks for a player level and an available video
 * instead of money. Wakeup leaves the booth at level 0, and Unlock takes it to 1.
 */
namespace Tidemoor.Visitors;

/// <summary>What a visitor pays at one booth. Levels come in bands, and a rewarded video leads from one band to the next.</summary>
public class TicketPortValueUpgrader : Upgradable
{
    public SecuredDouble baseTicketCost = 200;
    public SecuredDouble baseTicketValue = 9;
    public TicketConfig[] ticketConfigs = [];

    /// <summary>The same booth's speed, which evolves along with the ticket.</summary>
    public ProcessSpeedUpgrader SpeedUpgrader { get; set; } = null!;

    public bool Unlocked => CurrentLevel >= 1;

    public virtual bool IsEvolveLevel => EndedBand is not null;

    public virtual bool IsEvolveLevelEnoughRequire =>
        EndedBand is { } band && band.evolveGameLevelRequired <= Settings.Level;

    public virtual bool IsEvolveLevelNotEnoughRequire => IsEvolveLevel && !IsEvolveLevelEnoughRequire;

    /// <summary>The player level that the current band's evolution needs.</summary>
    public virtual int EvolveRequire
    {
        get
        {
            foreach (var band in ticketConfigs)
            {
                if (band.minLevel <= CurrentLevel && CurrentLevel <= band.evolveLevel)
                    return band.evolveGameLevelRequired;
            }
            // Reached when no band holds the level, as at level 0 when the bands start at 1.
            return 0;
        }
    }

    TicketConfig? EndedBand
    {
        get
        {
            foreach (var band in ticketConfigs)
            {
                if (band.evolveLevel == CurrentLevel && !MaxUpgraded)
                    return band;
            }
            return null;
        }
    }

    /// <summary>A booth is locked until its pier opens.</summary>
    public override void Wakeup() => CurrentLevel = 0;

    public void Unlock()
    {
        // Without this check a second call would throw an upgraded booth back to level 1.
        if (Unlocked)
            return;
        CurrentLevel = 1;
        BindParameter();
    }

    public override bool CanUpgrade(SecuredDouble money) =>
        IsEvolveLevel ? IsEvolveLevelEnoughRequire && Mediation.IsRewardedAvailable : base.CanUpgrade(money);

    public override SecuredDouble GetValue(int n)
    {
        if (n <= 1)
            return n == 1 ? baseTicketValue : default;
        foreach (var band in ticketConfigs)
        {
            // With a band of 1 to 9, evolveLevel is 10: levels 2 to 10 multiply by factorValue,
            // and level 11, the first after the evolution, by factorEvolveValue.
            if (n == band.evolveLevel + 1)
                return GetValue(n - 1) * band.factorEvolveValue;
            if (band.minLevel < n && n <= band.evolveLevel)
                return GetValue(n - 1) * band.factorValue;
        }
        return baseTicketValue;
    }

    public override SecuredDouble GetCost(int n)
    {
        if (n <= 1)
            return n == 1 ? baseTicketCost : default;
        foreach (var band in ticketConfigs)
        {
            // In the same band, level 10 costs GetCost(9) * evolveFactorCost with no additionCost;
            // levels 2 to 9 use the line below.
            if (n == band.evolveLevel)
                return GetCost(n - 1) * band.evolveFactorCost;
            if (band.minLevel <= n && n <= band.maxLevel)
                return GetCost(n - 1) * band.factorCost + band.additionCost;
        }
        return baseTicketCost;
    }
}
