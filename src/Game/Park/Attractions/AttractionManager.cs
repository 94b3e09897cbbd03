/*
 * Holds the park's shared catalogue and moves its one active attraction. CreateInstance loads the
 * asset and wakes the harbour and the attractions, but the saved game is read only by a later
 * Load, which also picks the active attraction. From then on Activate opens an attraction, settles
 * which one earns experience, rewires the park-wide parameters and only then raises its events.
 * The running attraction and the model on the upgrade panel are separate state, and switching one
 * leaves the other alone.
 */
namespace Tidemoor.Park;

/// <summary>The park's catalogue: the harbour, every attraction in order, the park-wide tuning, and which one is active.</summary>
public sealed partial class AttractionManager : IDMeta, IDataProvider
{
    public const string AssetPath = "Attraction/AttractionManager";
    public const int SliderEvolveCount = 4;

    public SecuredDouble queueSpeedTapBonus = 1.5;
    public SecuredDouble waterSlideSpeedTapBonus = 1.8;
    public SecuredDouble levelUpVideoBonus = 3;
    public SecuredDouble offlineMinSeconds = 60;
    public SecuredDouble offlineVideoBonus = 3;
    public SecuredDouble offlineFactor = 0.05;

    /// <summary>
    /// By this formula level 5 gives 1000 * 5 = 5000 and an income of 100 gives 100 * 60 = 6000, so
    /// 6000 counts.
    /// </summary>
    [FormularDrawer(typeof(AttractionManager), "Fairy", "max(fairyByLevel * game level, total income * fairyByTime)")]
    public SecuredDouble fairyByLevel = 1000;
    public SecuredDouble fairyByTime = 60;
    public LevelUpReward levelUpReward = new();
    public LevelUpXp levelUpXp = new();
    public SecuredDouble minWaterSlideDuration = 2.7;
    public int[] evolveLevels = [6, 11, 16, 21];
    public PortData port = new();
    public AttractionData[] attractions = [];

    IPersistentDataStorage storage = null!;
    AttractionData _activeAttraction = null!;

    static AttractionManager() => Statics.OnReset(() => Instance = null!);

    /// <summary>Raised when the active attraction or the player's level changes.</summary>
    public event Action<IDataProvider, object?>? OnDataChangedEvent;

    public event Action<IUpgradePanelModel>? OnUpgradeModelChanged;

    /// <summary>Exists from <see cref="CreateInstance"/> on.</summary>
    public static AttractionManager Instance { get; private set; } = null!;

    /// <summary>Experience per visitor before multipliers; follows the last attraction that is open.</summary>
    public IParameter XpBase { get; } = new Parameter("XP Base", 1);

    /// <summary>
    /// The old attraction stops before the new one starts. Nothing is active before Load, hence the
    /// null check; setting the attraction that is already active deactivates it and activates it
    /// again.
    /// </summary>
    public AttractionData ActiveAttraction
    {
        get => _activeAttraction;
        set
        {
            _activeAttraction?.Deactivate();
            _activeAttraction = value;
            value.Activate();
        }
    }

    /// <summary>What the upgrade panel shows: an attraction or the harbour.</summary>
    public IUpgradePanelModel ActiveUpgradeModel { get; set; } = null!;

    /// <summary>
    /// Looks at the upgrade panel, not at ActiveAttraction, so it is false while the panel shows
    /// the harbour, even if the first attraction is running.
    /// </summary>
    public bool IsFirstAttractionActive => ActiveUpgradeModel == attractions[0];

    public IEnumerable<KeyValuePair<string, object>> Meta => attractions.SelectMany(a => a.Meta).Concat(port.Meta);

    public static AttractionManager CreateInstance(IPersistentDataStorage storage)
    {
        if (Instance is not null)
            throw new InvalidOperationException("Instance already created");
        // Instance is set before Init, so code woken by Init can already reach it.
        Instance = Assets.Load<AttractionManager>(AssetPath);
        Instance.Init(storage);
        return Instance;
    }

    public Type GetDataType() => typeof(AttractionManager);

    public object GetData() => this;

    public void Load()
    {
        Load(storage);
        // Writes the field, not the property, so loading neither deactivates nor activates
        // anything. A save without an active attraction falls back to the first.
        ActiveUpgradeModel = _activeAttraction = Array.Find(attractions, a => a.Active) ?? attractions[0];
        // Comes after loading, which could otherwise overwrite it, and gives
        // LastUnlockedAttraction at least one to find.
        attractions[0].Unlocked = true;
    }

    public void Load(IPersistentDataStorage source)
    {
        port.Load(source);
        foreach (var attraction in attractions)
            attraction.Load(source);
    }

    public void Save() => Save(storage);

    public void Save(IPersistentDataStorage target)
    {
        port.Save(target);
        foreach (var attraction in attractions)
            attraction.Save(target);
    }

    /// <summary>Makes an attraction the active one, opening it if it was locked.</summary>
    public void Activate(AttractionData attraction)
    {
        Logger.ColorLog<AttractionManager>("Activate attraction {0}", attraction.Index);
        // Must precede FindBestAttraction, which searches the unlocked attractions and would miss
        // this one.
        attraction.Unlocked = true;
        FindBestAttraction();
        ActiveAttraction = attraction;
        Parameters.Instance.Activate(attraction);
        Parameters.Instance.BestAttractionWaterSlideCapacity.Source = LastUnlockedAttraction
            ?.Parameters
            .WaterSlideCapacity;
        OnDataChangedEvent?.Invoke(this, this);
        EventDispatcher.Instance.Dispatch(EventType.AttractionChanged);
    }

    /// <summary>Points the upgrade panel at an attraction or the harbour.</summary>
    public void Activate(IUpgradePanelModel model)
    {
        // The overload is chosen by compile-time type: an attraction held as IUpgradePanelModel
        // lands here and changes only the panel.
        ActiveUpgradeModel = model;
        OnUpgradeModelChanged?.Invoke(model);
        EventDispatcher.Instance.Dispatch(EventType.UpgradeModelChanged);
    }

    public void FindBestAttraction()
    {
        if (LastUnlockedAttraction is not { } best)
            return;
        // Index counts from 1, so the range ends with the best itself: at Index 3 the first two
        // lose CanGainXp and the third gets it. Later attractions are not touched.
        foreach (var attraction in attractions.Take(best.Index))
            attraction.CanGainXp = attraction == best;
        if (best.Parameters is { } graph)
            Parameters.Instance?.XpFactorByModel.Source = graph.XpFactorByModel;
        XpBase.Value = best.Index switch
        {
            2 => levelUpXp.x2,
            3 => levelUpXp.x3,
            4 => levelUpXp.x4,
            _ => levelUpXp.x1,
        };
    }

    public void BindTime()
    {
        foreach (var attraction in attractions)
            attraction.BindTimeData();
    }

    void Init(IPersistentDataStorage savedGame)
    {
        storage = savedGame;
        // Numbered from 1, as FindBestAttraction expects, and before Wakeup, so attractions know
        // their place while waking.
        foreach (var (position, attraction) in attractions.Index())
            attraction.Index = position + 1;
        port.Wakeup();
        foreach (var attraction in attractions)
        {
            attraction.Wakeup();
            attraction.waterSlideCapacityUpgrader.EvolveLevels = evolveLevels;
        }
        XpBase.Value = levelUpXp.x1;
        EventDispatcher.Instance.AddListener(EventType.LevelChanged, OnLevelChanged);
        Mediation.OnAdShown += OnAdShown;
        Mediation.OnAdDismissed += OnAdDismissed;
    }

    void OnLevelChanged(EventType type, object? data) => OnDataChangedEvent?.Invoke(this, this);
}
