/*
 * Ties an attraction's upgradables to the graph of parameters behind its income. SetupParameters
 * creates that graph, gives each upgradable its node and links the park-wide multipliers; until it
 * has run, Parameters is null, and the members that read it here tolerate that, so saved levels
 * can be bound beforehand. The Upgradables list is what resetting, loading, saving and binding go
 * through. CurrentLevel counts evolutions and carries the queue bonus into the graph, and
 * SetSliderEvolveLevels moves it forward when new thresholds arrive. The unlock flags are worked
 * out afresh from the player's level at every read.
 */
namespace Tidemoor.Park;

/// <summary>One attraction: its tuning, its thirteen upgradables, its state and the wiring of its formula graph.</summary>
public sealed partial class AttractionData : IDataPersistent, IDMeta, IUpgradePanelModel, IUpgraderContainer
{
    /// <summary>The key of its parameter set and of its upgrades; never shown.</summary>
    public string name = null!;

    [LocaleKey]
    public string nameKey = null!;

    /// <summary>The key of its record. It must never change once saved games exist.</summary>
    public string id = null!;
    public Sprite? iconEn;
    public Sprite? iconCn;
    public Sprite? button;
    public Sprite? notifyIcon;

    /// <summary>The player level that unlocks it in the sign-post mode.</summary>
    public int levelUnlockOld;

    /// <summary>The player level at which construction can start; follows from the configuration.</summary>
    public int levelUnlockNew;
    public int levelShowSignPost;

    public ManagerUpgradable bonusGoldManager = new();
    public ManagerUpgradable bonusSpeedManager = new();
    public ManagerUpgradable bonusCostManager = new();
    public CustomerFrequencyUpgrader customerFrequency = new();
    public QueueCapacityUpgrader queueCapacity = new();
    public StationCapacityUpgrader stationCapacity = new();
    public TicketPriceUpgrader ticketPriceUpgrader = new();
    public WaterSlideSpeedUpgrader waterSlideSpeedUpgrader = new();
    public WaterSlideCapacityUpgrader waterSlideCapacityUpgrader = new();
    /// <summary>
    /// Not an upgradable and so not in the Upgradables list: its value follows from CurrentLevel
    /// alone and is recomputed, not saved.
    /// </summary>
    public QueueCapacityBonus queueCapacityBonus = new();
    public Ornament icecreamCar = new OrnamentIcecream();
    public Ornament vendingMachine = new OrnamentVending();
    public Ornament balloons = new();
    public Ornament parasailing = new();

    public static string[] UpgraderNames => UpgradableLists.FieldNames<AttractionData>();

    /// <summary>Its position in the catalogue, counted from 1.</summary>
    public int Index { get; set; }

    public bool Active { get; set; }

    public bool Unlocked { get; set; }

    /// <summary>True only for the last attraction that is open.</summary>
    public bool CanGainXp { get; set; }

    /// <summary>Exists from <see cref="SetupParameters"/> on.</summary>
    public AttractionParameters Parameters { get; private set; } = null!;

    /// <summary>The number of evolutions done.</summary>
    public int CurrentLevel
    {
        get;
        // Before the graph exists only the number is kept, and the bonus is not computed;
        // SetupParameters pushes it later. Afterwards each change of level reaches the queue
        // capacity at once.
        set
        {
            field = value;
            Parameters?.QueueCapacityBonus.Value = queueCapacityBonus.GetValue(value);
        }
    }

    /// <summary>
    /// A new array at every access, over the same objects. Wakeup, Load, Save, SetupParameters and
    /// DisableManagers all work through this list, so an upgradable left out of it would be neither
    /// reset nor saved, nor given the cost reducer.
    /// </summary>
    public Upgradable[] Upgradables =>
        [
            .. StationUpgradables,
            ticketPriceUpgrader,
            waterSlideSpeedUpgrader,
            waterSlideCapacityUpgrader,
            .. Ornaments,
            .. ManagerUpgradables,
        ];

    public Upgradable[] StationUpgradables => [customerFrequency, queueCapacity, stationCapacity];

    public Upgradable[] Ornaments => [icecreamCar, vendingMachine, balloons, parasailing];

    public ManagerUpgradable[] ManagerUpgradables => [bonusGoldManager, bonusSpeedManager, bonusCostManager];

    public string ParametersKey => name;

    public string DisplayName => T._(nameKey);

    public Sprite? Icon => LocalizedIcon.Pick(iconEn, iconCn);

    /// <summary>
    /// Null until SetupParameters has run, so a caller must be ready for that.
    /// </summary>
    public IParameter? IncomePerSecond => Parameters?.IncomePerSecond;

    public Sprite? UpgradeButtonBackground => button;

    public Upgradable Upgrader1 => ticketPriceUpgrader;

    public Upgradable Upgrader2 => waterSlideSpeedUpgrader;

    public Upgradable Upgrader3 => waterSlideCapacityUpgrader;

    public ManagerUpgradable Manager1 => bonusGoldManager;

    public ManagerUpgradable Manager2 => bonusSpeedManager;

    public ManagerUpgradable Manager3 => bonusCostManager;

    public bool IsPort => false;

    /// <summary>
    /// CanUnlock and the flags below read the level through here, so switching the setting moves
    /// all of them together.
    /// </summary>
    public int LevelUnlock => Settings.UseNewUnderContruction ? levelUnlockNew : levelUnlockOld;

    /// <summary>
    /// Looks at the level only; the construction timer is checked by CanUnlock.
    /// </summary>
    [BinderValue]
    public bool ShouldUnlock => !Unlocked && !ShouldShowLevelUnlock;

    /// <summary>
    /// Also true for an attraction that is unlocked but not active, whatever the player's level.
    /// </summary>
    [BinderValue]
    public bool ShouldSelect => ShouldUnlock || (Unlocked && !Active);

    /// <summary>
    /// Strict: with an unlock level of 12 it holds at player level 11 and no longer at 12, where
    /// ShouldUnlock takes over if the attraction is still locked.
    /// </summary>
    [BinderValue]
    public bool ShouldShowLevelUnlock => LevelUnlock > Settings.Level;

    /// <summary>
    /// One affordable station upgrade is enough. Ticket price, slide, ornament and manager upgrades
    /// do not count.
    /// </summary>
    public bool HaveStationUpgradable =>
        customerFrequency.CanUpgrade(Settings.Gold)
        || queueCapacity.CanUpgrade(Settings.Gold)
        || stationCapacity.CanUpgrade(Settings.Gold);

    public void Activate() => Active = true;

    public void Deactivate() => Active = false;

    /// <summary>Builds the attraction's graph, joins it to the park-wide one and feeds it the current levels.</summary>
    public void SetupParameters(Parameters global)
    {
        // Each call makes a new graph, so everything below has to be wired again to it.
        var graph = Parameters = new AttractionParameters(name);
        graph.IncomePerSecond.Name += $"({name})";

        // Every member of Upgradables gets its node here; a new upgradable needs a line in this
        // block as well as a place in that list.
        customerFrequency.Parameter = graph.CustomerFrequency;
        queueCapacity.Parameter = graph.QueueCapacity;
        stationCapacity.Parameter = graph.StationCapacity;
        ticketPriceUpgrader.Parameter = graph.TicketPrice;
        waterSlideSpeedUpgrader.Parameter = graph.WaterSlideSpeed;
        waterSlideCapacityUpgrader.Parameter = graph.WaterSlideCapacity;
        icecreamCar.Parameter = graph.IcecreamCar;
        vendingMachine.Parameter = graph.VendingMachine;
        balloons.Parameter = graph.Ballons;
        parasailing.Parameter = graph.Parasailing;
        bonusGoldManager.Parameter = graph.GoldManager;
        bonusSpeedManager.Parameter = graph.SpeedManager;
        bonusCostManager.Parameter = graph.CostManager;

        graph.VideoXpBonus.Source = global.VideoXpBonus;
        graph.VideoGoldBonus.Source = global.VideoGoldBonus;
        graph.VideoSpeedBonus.Source = global.VideoSpeedBonus;
        graph.TapSpeedMultiplier.Source = global.TapSpeedMultiplier;
        graph.QueueSpeedMultiplier.Source = global.QueueSpeedMultiplier;
        graph.WaterSlideSpeedMultiplier.Source = global.WaterSlideSpeedMultiplier;
        graph.CFTicketValueMultiplier.Source = global.CFTicketValueMultiplier;
        // The one link that runs the other way: the park-wide modifier reads from this graph, so
        // setting up another attraction with the same global object assigns that source anew.
        global.XpModifier.Source = graph.XpModifier;

        ticketPriceUpgrader.PriceMultiplier = global.CFUpgradePriceTicketMultiplier;
        waterSlideSpeedUpgrader.PriceMultiplier = global.CFUpgradePriceSpeedMultiplier;
        waterSlideCapacityUpgrader.PriceMultiplier = global.CFUpgradePriceTubeMultiplier;

        Upgradables.BindParameters(graph.CostReducer);
        // Makes up for the CurrentLevel setter, which could not reach the graph while a level was
        // set before it existed.
        graph.QueueCapacityBonus.Value = queueCapacityBonus.GetValue(CurrentLevel);
    }

    /// <summary>Takes new evolve levels, and evolves at once past those that the slide capacity has already reached.</summary>
    public void SetSliderEvolveLevels(int[] levels)
    {
        // Starts from the evolutions already done and only adds to them, so new thresholds never
        // take one back. With thresholds 6, 11 and 16, no evolutions yet and a slide capacity
        // level of 12, the count becomes 2.
        var evolutions = CurrentLevel;
        foreach (var threshold in levels.Skip(CurrentLevel))
        {
            if (waterSlideCapacityUpgrader.CurrentLevel < threshold)
                continue;
            evolutions++;
            Log.Info($"<color=blue>Attraction {Index}, auto to evolve to level {evolutions}</color>");
        }
        CurrentLevel = evolutions;
        // Evolutions done are marked -1 and the others keep their place, so the example above
        // leaves -1, -1, 16. This relies on ascending thresholds, since the count marks the first
        // entries. The caller's array stays untouched, as it is handed to every attraction.
        waterSlideCapacityUpgrader.EvolveLevels = [.. levels.Select((level, i) => i < evolutions ? -1 : level)];
    }

    public void DisableManagers() => Upgradables.DisableManagers();

    public override string ToString() => name;
}
