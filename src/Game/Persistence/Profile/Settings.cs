namespace Vorle;

/// <summary>The player's profile: gold, gems, experience and level in the saved game, and the small stored settings.</summary>
public static partial class Settings
{
    public const bool IsDebugMode = false;

    /// <summary>Called once, when the first-run tutorial ends.</summary>
    public static Action? OnDoneTutorial;

    // The spin wheel's state, which starts afresh with every run.
    public static SecuredDouble SpinJacpotValue;
    public static SecuredInt SpinCount;
    public static SecuredDouble LastTimeResetSpin;

    static EventNumber<SecuredDouble>? _gem;
    static SecuredDouble? _gold;
    static SecuredDouble? _xp;
    static SecuredInt? _level;
    static long? _taps;

    static Settings()
    {
        StartAfresh();
        Statics.OnReset(StartAfresh);
    }

    public static IGameDataStorage DataStorage => GameDataStorage.Instance;

    public static bool PolicyChecked { get; set; }

    public static bool PolicyAdsRestricted { get; set; }

    public static bool IsReleaseBuild => true;

    /// <summary>A release never wipes the player's data at start, whatever it is told.</summary>
    public static bool ShouldClearAllData
    {
        get => false;
        set { }
    }

    public static SecuredDouble Gold
    {
        get => _gold ??= DataStorage.Gold;
        set
        {
            _gold = DataStorage.Gold = value;
            EventDispatcher.Instance.Dispatch(EventType.GoldChanged);
        }
    }

    public static SecuredDouble XP
    {
        get => _xp ??= DataStorage.XP;
        set
        {
            _xp = DataStorage.XP = value;
            EventDispatcher.Instance.Dispatch(EventType.XpChanged);
        }
    }

    public static SecuredInt Level
    {
        get => _level ??= DataStorage.Level;
        set
        {
            _level = DataStorage.Level = value;
            EventDispatcher.Instance.Dispatch(EventType.LevelChanged);
        }
    }

    /// <summary>The gem balance. Setting its value files it in the saved game.</summary>
    public static EventNumber<SecuredDouble> Gem => _gem ??= ObserveGems();

    public static long Taps
    {
        get => _taps ??= GameDataStorage.Instance.Get<long>(SaveKeys.Taps);
        set => GameDataStorage.Instance[SaveKeys.Taps] = _taps = value;
    }

    public static bool VipBoatFirstTime
    {
        get => DataStorage.VipBoatFirstTime;
        set => DataStorage.VipBoatFirstTime = value;
    }

    /// <summary>Every income comes through here, and it is the only source of experience.</summary>
    public static void AddGold(SecuredDouble amount)
    {
        if (!((double)amount > 0))
            return;
        Gold += Math.Round((double)amount);
        AddXp((double)GoldToXp(amount) * XpFactor);
    }

    /// <summary>Does not check the balance: the caller has made sure that the player can pay.</summary>
    public static void SpendGold(SecuredDouble amount)
    {
        if ((double)amount > 0)
            Gold -= Math.Round((double)amount);
    }

    public static SecuredDouble GoldToXp(SecuredDouble amount) =>
        (double)amount > 0 ? (double)amount / Constant.GoldToXpFactor : 0;

    public static void AddXp(SecuredDouble amount)
    {
        if ((double)amount > 0)
            XP += amount;
    }

    public static void LevelUp() => Level += 1;

    public static void ResetGold() => Gold = 0;

    public static void ResetXp() => XP = 0;

    /// <summary>Starts a new level: its experience is 0.</summary>
    public static void Reset() => ResetXp();

    static EventNumber<SecuredDouble> ObserveGems()
    {
        var balance = new EventNumber<SecuredDouble>(DataStorage.Gem);
        balance.OnValueChanged += () => DataStorage.Gem = balance.Value;
        return balance;
    }

    static void StartAfresh()
    {
        (_gem, _gold, _xp, _level, _taps) = (null, null, null, null, null);
        OnDoneTutorial = null;
        SpinJacpotValue = 100;
        SpinCount = 100;
        LastTimeResetSpin = 0;
        PolicyChecked = PolicyAdsRestricted = false;
    }
}
