/*
 * Holds the harbour's upgraders and connects them to its formula graph. Wakeup resets them and
 * links each booth's pair, Load brings in the saved records, and SetupParameters then builds the
 * graph from the levels held at that moment. From there on, upgrades of level and capacity reach
 * the graph's derived inputs through the two OnUpgraded handlers. PortManager reads the same
 * object to send boats and open booths.
 */
namespace Tidemoor.Visitors;

/// <summary>The harbour: its tuning, its upgradables and the wiring of its formula graph.</summary>
public sealed class PortData : IDMeta, IUpgradePanelModel, IUpgraderContainer
{
    /// <summary>
    /// The graph declares its inputs for three booths and SetupParameters wires them one by one, so
    /// raising this number alone adds no booth.
    /// </summary>
    public const int BoothCount = 3;

    public readonly string name = PortParameters.Name;

    [LocaleKey]
    public string nameKey = null!;
    public Sprite? iconEn;
    public Sprite? iconCn;
    public Sprite? button;
    public ConfigPortLevelAndShip configLevelAndShip = new();
    public PortCapacityUpgrader portCapacity = new();
    public PortLevelUpgrader portLevel = new();
    public PortFrequencyUpgrader portFrequency = new();
    /// <summary>
    /// Must hold at least three booths before SetupParameters, which indexes 0 to 2. The position
    /// is also that of the booth's pier.
    /// </summary>
    public TicketBooth[] ticketBooths = [];
    public PortOrnament ballons = new PortBallons();
    public PortOrnament iceCream = new PortIceCream();
    public PortOrnament vending = new PortVending();
    public ManagerUpgradable bonusGoldManager = new();
    public ManagerUpgradable bonusSpeedManager = new();
    public ManagerUpgradable bonusCostManager = new();

    public static string[] UpgraderNames => UpgradableLists.FieldNames<PortData>();

    /// <summary>Exists from <see cref="SetupParameters"/> on.</summary>
    public PortParameters Parameters { get; private set; } = null!;

    /// <summary>
    /// Resetting, loading, saving and binding all run over this list, so an upgrader left out of it
    /// would miss all four. It is rebuilt at each read; three booths give 6 + 9 = 15 entries.
    /// </summary>
    public Upgradable[] Upgradables =>
        [
            .. ticketBooths.SelectMany(booth => new Upgradable[] { booth.speed, booth.value }),
            portCapacity,
            portLevel,
            portFrequency,
            ballons,
            iceCream,
            vending,
            bonusCostManager,
            bonusGoldManager,
            bonusSpeedManager,
        ];

    public ManagerUpgradable[] ManagerUpgradables => [bonusGoldManager, bonusSpeedManager, bonusCostManager];

    public Upgradable[] Ornaments => [iceCream, vending, ballons];

    public IEnumerable<KeyValuePair<string, object>> Meta => Upgradables.ById();

    public string ParametersKey => PortParameters.Name;

    public string displayName => T._(nameKey);

    public Sprite? icon => LocalizedIcon.Pick(iconEn, iconCn);

    public string DisplayName => displayName;

    public Sprite? Icon => icon;

    /// <summary>
    /// Null until SetupParameters has built the graph.
    /// </summary>
    public IParameter? IncomePerSecond => Parameters?.IncomePerSecond;

    public Sprite? UpgradeButtonBackground => button;

    public Upgradable Upgrader1 => portFrequency;

    public Upgradable Upgrader2 => portLevel;

    public Upgradable Upgrader3 => portCapacity;

    public ManagerUpgradable Manager1 => bonusGoldManager;

    public ManagerUpgradable Manager2 => bonusSpeedManager;

    public ManagerUpgradable Manager3 => bonusCostManager;

    public bool IsPort => true;

    public bool Unlocked => true;

    public int LevelUnlock => 0;

    /// <summary>
    /// Out-of-range indexes go to the nearest booth: of three, -1 gives the first and 7 the last.
    /// An empty array makes Clamp throw, since its upper bound would be -1.
    /// </summary>
    public TicketBooth Booth(int i) => ticketBooths[Math.Clamp(i, 0, ticketBooths.Length - 1)];

    public bool CanUpgradeBooth(int i) =>
        Booth(i).speed.CanUpgrade(Settings.Gold) || Booth(i).value.CanUpgrade(Settings.Gold);

    /// <summary>Returns to the state of a new game, before the saved records are bound.</summary>
    public void Wakeup()
    {
        Upgradables.Wakeup(this, attractionIndex: -1);
        portLevel.portLevelAndShip = configLevelAndShip;
        foreach (var (index, booth) in ticketBooths.Index())
        {
            // Lets the ticket evolve its booth's speed after a video; without this link
            // PortTicketUpgradeButton would skip that step silently.
            booth.value.SpeedUpgrader = booth.speed;
            booth.Index = index;
        }
    }

    public void Load(IPersistentDataStorage storage) => Upgradables.Load(storage);

    public void Save(IPersistentDataStorage storage) => Upgradables.Save(storage);

    public void DisableManagers() => Upgradables.DisableManagers();

    /// <summary>Builds the harbour's graph, joins it to the park-wide one and feeds it the current levels.</summary>
    public void SetupParameters(Parameters global)
    {
        // Each call replaces the graph and subscribes the handlers below once more, so one call
        // per instance is expected.
        var graph = Parameters = new PortParameters();
        // Appends "(Port)", which tells this income apart from that of other graphs.
        graph.IncomePerSecond.Name += $"({name})";

        portCapacity.Parameter = graph.Capacity;
        portFrequency.Parameter = graph.Frequency;
        portLevel.Parameter = graph.Level;
        ballons.Parameter = graph.Ballons;
        iceCream.Parameter = graph.IceCream;
        vending.Parameter = graph.Vending;

        // The bridges are declared over the constant One; a Source from the global graph lets the
        // park-wide boosts into the harbour's formulas.
        graph.TapSpeedMultiplier.Source = global.QueueSpeedMultiplier;
        graph.VideoGoldBonus.Source = global.VideoGoldBonus;
        graph.VideoSpeedBonus.Source = global.VideoSpeedBonus;
        graph.VideoXpBonus.Source = global.VideoXpBonus;

        // Booths count from 0 and the graph's names from 1, so booth 0 feeds TicketValue1 and
        // BoothSpeed1.
        ticketBooths[0].Feed(graph.TicketValue1, graph.BoothSpeed1);
        ticketBooths[1].Feed(graph.TicketValue2, graph.BoothSpeed2);
        ticketBooths[2].Feed(graph.TicketValue3, graph.BoothSpeed3);
        bonusGoldManager.Parameter = graph.GoldManager;
        bonusCostManager.Parameter = graph.CostManager;
        bonusSpeedManager.Parameter = graph.SpeedManager;

        // Comes after the upgraders have received their parameters, and gives all of them the one
        // cost reducer.
        Upgradables.BindParameters(graph.CostReducer);
        portCapacity.OnUpgraded += OnPortCapacityUpgraded;
        portLevel.OnUpgraded += OnPortLevelUpgraded;
        // The events report only later upgrades, so both handlers run once by hand. Otherwise the
        // booth capacities would stay at their declared 0, and with them the income, until the
        // next capacity upgrade.
        OnPortLevelUpgraded(portLevel);
        OnPortCapacityUpgraded(portCapacity);
    }

    void OnPortLevelUpgraded(Upgradable upgraded) =>
        Parameters.AverageCustomerPerShip.Value = portLevel.AverageCutomerPerShip;

    /// <summary>
    /// Splits the berths pier by pier: a Value of 22 gives 16, 6 and 0. All three are rewritten
    /// together, because the graph divides each by the total capacity.
    /// </summary>
    void OnPortCapacityUpgraded(Upgradable upgraded)
    {
        Parameters.BoothCapacity1.Value = portCapacity.Booth1Capacity;
        Parameters.BoothCapacity2.Value = portCapacity.Booth2Capacity;
        Parameters.BoothCapacity3.Value = portCapacity.Booth3Capacity;
        Parameters.DockLevel.Value = portCapacity.CurrentLevel;
    }

    /// <summary>The two upgrades of one pier's ticket booth.</summary>
    public sealed class TicketBooth
    {
        public TicketPortValueUpgrader value = new();
        public ProcessSpeedUpgrader speed = new();

        public int Index { get; set; }

        public int EvolveLevel => speed.EvolveLevel;

        internal void Feed(IParameter ticketValue, IParameter boothSpeed) =>
            (value.Parameter, speed.Parameter) = (ticketValue, boothSpeed);
    }
}
