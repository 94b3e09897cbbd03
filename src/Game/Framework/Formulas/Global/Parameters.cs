/*
 * Builds the global formula graph, keeps the parameter sets by name and decides whose income
 * counts. Initialize creates the one Instance, whose constructor sets up the harbour, then each
 * attraction, then registers itself and loads the figures of the current level. Later, level
 * events refresh those figures, Activate moves attractions in and out of AutoGold, and Entrance
 * does the same with the harbour's income in the two main sums.
 */
namespace Vorle;

/// <summary>The park-wide formula graph, and the registry of every parameter set.</summary>
public sealed partial class Parameters : BaseParameters, IConfigurable
{
    public const string Name = "Global Parameters";

    /// <summary>
    /// Ordered, so ParameterNames gives the harbour, the attractions as the catalogue lists them,
    /// then this set. A name added twice throws.
    /// </summary>
    readonly OrderedDictionary<string, BaseParameters> sets = [];
    readonly AttractionManager catalogue;

    /// <summary>
    /// Without this, Initialize after a reset would log an error and keep the old graph.
    /// </summary>
    static Parameters() => Statics.OnReset(() => Instance = null!);

    Parameters(AttractionManager catalogue)
    {
        this.catalogue = catalogue;

        // Instance is still null while the constructor runs, so set-up code has to use the object
        // passed to it.
        catalogue.port.SetupParameters(this);
        PortParameters.OfflineFactor.Value = catalogue.offlineFactor;
        sets.Add(PortParameters.Name, PortParameters);

        foreach (var attraction in catalogue.attractions)
            Register(attraction);
        sets.Add(Name, this);

        FairyByLevel.AddParameter(new Parameter("Factor", catalogue.fairyByLevel));
        FairyByIncome.AddParameter(new Parameter("Factor", catalogue.fairyByTime));
        XpBase.Source = catalogue.XpBase;

        // Loads the current level's figures at once, since the listener hears only later changes.
        OnLevelChanged(EventType.LevelChanged, null);
        EventDispatcher.Instance.AddListener(EventType.LevelChanged, OnLevelChanged);
    }

    /// <summary>Exists from <see cref="Initialize"/> on.</summary>
    public static Parameters Instance { get; private set; } = null!;

    /// <summary>One line for each configuration key, with the member that receives it.</summary>
    public static string ConfigurableKeyPropertyMapping =>
        string.Join(
            "\n",
            Configurator
                .GetConfigurablePropertiesByAttribute(typeof(Parameters))
                .Select(p => $"`{p.Key}` => `{p.Value.Name}`")
        );

    public PortParameters PortParameters => catalogue.port.Parameters;

    public AttractionData? ActiveAttraction { get; private set; }

    public AttractionParameters ActiveAttractionParameters => catalogue.ActiveAttraction.Parameters;

    public IReadOnlyList<string> ParameterNames => sets.Keys;

    /// <summary>
    /// Exactly the required XP is enough.
    /// </summary>
    public bool ShouldLevelUp => Settings.XP >= RequiredLevelUpXp.Value;

    /// <summary>
    /// Whether the park has its harbour, whose income then counts, or only a gate. Every setting takes the harbour's
    /// income out of the sums, and a true one puts it back at their end.
    /// </summary>
    [Configurable(CFKeys.Entrance)]
    public bool Entrance
    {
        get => CFEntranceAvailable.Value.AsBool();
        set
        {
            CFEntranceAvailable.Value = value ? 1 : 0;
            WaterParkView.SHOW_PORT = value;
            // Removing first lets true be set twice without AddParameter logging a duplicate.
            IncomePerSecond.RemoveParameter(PortParameters.IncomePerSecond);
            OfflinePerSecondBase.RemoveParameter(PortParameters.OfflinePerSecond);
            if (!value)
                return;
            IncomePerSecond.AddParameter(PortParameters.IncomePerSecond);
            OfflinePerSecondBase.AddParameter(PortParameters.OfflinePerSecond);
        }
    }

    [Configurable(CFKeys.tutorial)]
    public bool CFTutorial
    {
        get;
        set
        {
            Logger.Log<Parameters>("Tutorial: {0}", value);
            field = value;
            if (!value)
                TutorialManager.DoneAllTutorials();
        }
    }

    public static void Initialize(AttractionManager catalogue)
    {
        if (Instance is not null)
            Log.Error("Already DONE that");
        else
            Instance = new Parameters(catalogue);
    }

    public BaseParameters? GetParameters(string key)
    {
        if (!sets.TryGetValue(key, out var set))
            Log.Error($"Parameters named {key} not found");
        return set;
    }

    public AttractionParameters? GetAttractionParameters(string key)
    {
        // A name of another kind of set, such as this one's, gives null without an error in the
        // log.
        if (!sets.TryGetValue(key, out var set))
            Log.Error($"Attraction named {key} not found");
        return set as AttractionParameters;
    }

    /// <summary>Counts the income of the attraction now on screen, and that of the other open ones as <see cref="AutoGold"/>.</summary>
    public void Activate(AttractionData attraction)
    {
        if (attraction == ActiveAttraction)
            return;
        Log.Info($"Activate Attraction {attraction.name}");
        // Brings in an attraction opened since start-up, which Register left out of the sums.
        CountIncome(attraction);
        // Going from A to B, both open, adds A's income to AutoGold and takes B's out.
        foreach (var other in catalogue.attractions)
            SetTerm(AutoGold, other.Parameters.IncomePerSecond, other.Unlocked && other != attraction);
        ActiveAttraction = attraction;
    }

    public void OnLevelChanged(EventType type, object? data)
    {
        // The level comes from the settings, not from the event, so the constructor can pass null.
        int level = Settings.Level;
        Level.Value = level;
        RequiredLevelUpXpBase.Value = catalogue.levelUpXp.GetValue(level);
        LevelUpBonusBase.Value = catalogue.levelUpReward.GetValue(level);
    }

    /// <summary>
    /// Does nothing when the sum already matches, so repeated calls log no duplicate and announce
    /// no change.
    /// </summary>
    static void SetTerm(SumEvaluator sum, IParameter term, bool counted)
    {
        if (counted == sum.Parameters.Contains(term))
            return;
        if (counted)
            sum.AddParameter(term);
        else
            sum.RemoveParameter(term);
    }

    void Register(AttractionData attraction)
    {
        attraction.SetupParameters(this);
        var graph = attraction.Parameters;
        sets.Add(attraction.name, graph);
        graph.OfflineFactor.Value = catalogue.offlineFactor;
        graph.MinWaterSlideDuration.Value = catalogue.minWaterSlideDuration;
        // A locked attraction has its set registered but adds no income yet.
        if (!attraction.Unlocked)
            return;
        CountIncome(attraction);
        SetTerm(AutoGold, graph.IncomePerSecond, !attraction.Active);
    }

    /// <summary>
    /// Adds to both sums together and removes from neither, so an attraction once counted stays
    /// counted.
    /// </summary>
    void CountIncome(AttractionData attraction)
    {
        SetTerm(IncomePerSecond, attraction.Parameters.IncomePerSecond, true);
        SetTerm(OfflinePerSecondBase, attraction.Parameters.OfflinePerSecond, true);
    }
}
