namespace Tidemoor.Progression;

/// <summary>Holds the three timed boosts: saves them, resumes them, and keeps ads from eating their time.</summary>
public sealed class PowerUpManager : IDMeta
{
    public const string AssetPath = "Attraction/PowerUpManager";

    /// <summary>Bounds of a pause between offers that no offer takes: each keeps a timer of its own.</summary>
    public float VideoShowMinInterval = 120;
    public float VideoShowMaxInterval = 150;

    /// <summary>How many seconds a rewarded offer stays on offer.</summary>
    public float VideoCountDownTime = 15;
    public PowerUpGold videoGold = new();
    public PowerUp videoXp = new();
    public PowerUp videoSpeed = new();

    IPersistentDataStorage storage = null!;

    /// <summary>The boosts frozen while an ad shows.</summary>
    (PowerUp PowerUp, double Remaining)[] ps = [];

    static PowerUpManager() => Statics.OnReset(() => Instance = null!);

    /// <summary>Exists from <see cref="CreateInstance"/> on.</summary>
    public static PowerUpManager Instance { get; private set; } = null!;

    public static string[] PowerUpNames => [nameof(videoGold), nameof(videoXp), nameof(videoSpeed)];

    public PowerUp[] PowerUps => [videoGold, videoXp, videoSpeed];

    public IEnumerable<KeyValuePair<string, object>> Meta => PowerUps.Select(p => KeyValuePair.Create(p.id, (object)p));

    public static PowerUpManager CreateInstance(IPersistentDataStorage storage)
    {
        if (Instance is not null)
            throw new InvalidOperationException("PowerUpManager Instance already created");
        Instance = Assets.Load<PowerUpManager>(AssetPath);
        Instance.Init(storage);
        return Instance;
    }

    public void Load() => Load(storage);

    /// <summary>Needs the global parameter set, whose configuration values become the boosts' factors.</summary>
    public void Load(IPersistentDataStorage source)
    {
        foreach (var powerUp in PowerUps)
        {
            if (source.GetRecordOf(powerUp) is PowerUp.Data record)
                powerUp.BindPersistentData(record);
        }
        FollowFactor(videoGold, Parameters.Instance.CFBoostMultiplier);
        FollowFactor(videoXp, Parameters.Instance.CFXpMultiplier);
        FollowFactor(videoSpeed, Parameters.Instance.CFRocketMultiplier);
    }

    public void Save() => Save(storage);

    public void Save(IPersistentDataStorage target)
    {
        foreach (var powerUp in PowerUps)
            target.Store(powerUp);
    }

    public void ResumeAndPenaltyPowerUps(bool penalty)
    {
        foreach (var powerUp in PowerUps)
            powerUp.Resume();
        if (!penalty)
            return;
        Log.Error("Time cheat detected");
        PenaltyForTimeCheat();
    }

    public void PenaltyForTimeCheat()
    {
        foreach (var powerUp in PowerUps)
            powerUp.PenaltyForTimeCheat();
    }

    public void OnAdShown(Mediation.AdType adType)
    {
        Logger.Log<PowerUpManager>("OnAdShown");
        ps = [.. PowerUps.Where(p => p.Activated).Select(p => (p, p.Remaining))];
    }

    /// <summary>Gives back the time that each boost had when the ad began, restarting one that ran out meanwhile.</summary>
    public void OnAdDismissed(Mediation.AdType adType)
    {
        Logger.Log<PowerUpManager>("OnAdDismissed");
        foreach (var (powerUp, remaining) in ps)
            powerUp.EnsureRemaining(remaining);
        ps = [];
    }

    // The parameter's subscription keeps the setter alive.
    static void FollowFactor(PowerUp powerUp, IParameter configured) =>
        _ = new ParameterSetter(configured, powerUp, nameof(PowerUp.factor));

    void Init(IPersistentDataStorage savedGame)
    {
        storage = savedGame;
        foreach (var powerUp in PowerUps)
            powerUp.Wakeup();
        Mediation.OnAdShown += OnAdShown;
        Mediation.OnAdDismissed += OnAdDismissed;
    }
}
