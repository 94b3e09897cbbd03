using System.Globalization;

namespace Tidemoor.Park;

/// <summary>
/// A manager: unlocked once, for gold, for videos or for free, and from then on a bonus in its parent's graph.
/// It never gains levels; a video raises its bonus until a wall-clock time.
/// </summary>
public class ManagerUpgradable : Upgradable
{
    const float CheckInterval = 0.5f;
    const double SecondsLeftAfterCheat = 3;

    public int requiredVideos;
    public int requiredLevel;
    public SecuredDouble boostDuration = 120;

    /// <summary>{0} receives the bonus as a percentage.</summary>
    public string bonusFormat = "+{0}%";
    public SecuredDouble bonus = 0.1;
    public SecuredDouble boostedBonus = 0.2;
    public bool isFree;

    /// <summary>0 means that videos unlock it.</summary>
    public SecuredDouble goldCost;

    [LocaleKey]
    public string buffBonusKey = "";

    Data data = new();
    Routine? routine;

    /// <summary>Raised with true when a boost starts and with false when it ends.</summary>
    public event Action<ManagerUpgradable, bool>? OnBoostActivated;

    /// <summary>Its place in its parent: 0 gold, 1 speed, 2 cost.</summary>
    public int Index { get; set; }

    /// <summary>The parent attraction's position; 0 at the harbour and -1 without a parent.</summary>
    public int ParentIndex => Parent is null ? -1 : AttractionData?.Index ?? 0;

    public ManagerView ViewTemplate => AttractionViewResources.Instance[ParentIndex].managers[Index];

    public Sprite Avatar => ViewTemplate.Avatar;

    public bool IsBoosted { get; private set; }

    public bool IsFree => isFree;

    public SecuredDouble GoldCost => goldCost;

    public int RequiredLevel => requiredLevel;

    public int RequiredVideoCount => requiredVideos;

    public bool Unlocked => data.unlocked;

    public bool CanBoost => Unlocked;

    public int WatchedAdsCount => data.watchedVideoCount;

    public int WatchAdsRemain => requiredVideos - WatchedAdsCount;

    public bool ShouldUnlock => LevelReached && !Unlocked;

    public bool CanUnlockByGold => ShouldUnlock && goldCost > 0 && goldCost <= Settings.Gold;

    public bool IsUpgraderByVideo => goldCost.Value == 0 && LevelReached;

    public bool IsBonusCoinUpgradeableUnlocked => goldCost > 0 && Unlocked;

    /// <summary>Seconds; negative once the end has passed.</summary>
    public double BoostRemaining => data.Remaining;

    public double BoostRemainingPercent => BoostRemaining / boostDuration;

    /// <summary>The bonus that it gives now.</summary>
    public virtual string Description => FormatBonus(Value);

    /// <summary>The bonus that it gives, or will give once unlocked.</summary>
    public virtual string ValueString => FormatBonus(OfferedBonus);

    public string BuffBonusText =>
        string.Format(CultureInfo.InvariantCulture, T._(buffBonusKey), "\n" + FormatBonus(boostedBonus));

    bool LevelReached => Settings.Level >= requiredLevel;

    SecuredDouble OfferedBonus => IsBoosted ? boostedBonus : bonus;

    public override SecuredDouble GetCost(int n) => 0;

    public override SecuredDouble GetValue(int n) => Unlocked ? OfferedBonus : default;

    public override void Wakeup()
    {
        IsBoosted = false;
        data = new Data();
    }

    public override AbstractPersistentData GetPersistentData() => data;

    public override void BindPersistentData(AbstractPersistentData record)
    {
        if (record is not Data saved)
            return;
        data.boostEndTime = saved.boostEndTime;
        data.watchedVideoCount = saved.watchedVideoCount;
        data.unlocked = saved.unlocked;
        CurrentLevel = saved.currentLevel;
    }

    public void Unlock()
    {
        data.unlocked = true;
        PublishValue();
    }

    public void OnWatchedVideo()
    {
        if (Unlocked)
        {
            Boost();
            return;
        }
        data.watchedVideoCount++;
        if (WatchAdsRemain <= 0)
            Unlock();
    }

    /// <summary>Starts a boost, or refills the running one to its full length.</summary>
    public void Boost() => EnsureRemaining(boostDuration);

    public void ExtendDuration(double seconds) => EnsureRemaining(IsBoosted ? BoostRemaining + seconds : seconds);

    public void EnsureRemaining(double remaining)
    {
        if (IsBoosted)
            data.Remaining = remaining;
        else
            ActivateBoost(remaining);
    }

    public void ActivateBoost() => ActivateBoost(boostDuration);

    public void ActivateBoost(double duration)
    {
        if (IsBoosted)
        {
            Log.Error($"{name} already in Boosted Mode");
            return;
        }
        IsBoosted = true;
        data.Remaining = duration;
        routine = Executor.Instance.StartRoutine(CheckBoost());
        PublishValue();
        OnBoostActivated?.Invoke(this, true);
    }

    public void DeactivateBoost()
    {
        if (!IsBoosted)
        {
            Log.Error($"PowerUp {name} is NOT activated");
            return;
        }
        IsBoosted = false;
        data.boostEndTime = 0;
        routine?.Stop();
        PublishValue();
        OnBoostActivated?.Invoke(this, false);
    }

    /// <summary>Restarts a saved boost that has time left.</summary>
    public void Resume()
    {
        if (IsBoosted || !(BoostRemaining > 0))
            return;
        Log.Info($"Resuming {name} for {BoostRemaining}");
        ActivateBoost(BoostRemaining);
    }

    public void PenaltyForTimeCheat()
    {
        if (IsBoosted)
            data.Remaining = SecondsLeftAfterCheat;
    }

    IEnumerator<Wait> CheckBoost()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            if (BoostRemaining < 0)
                DeactivateBoost();
            // The views refresh their countdown on this.
            RaiseUpgraded();
        }
    }

    string FormatBonus(SecuredDouble fraction) =>
        string.Format(CultureInfo.InvariantCulture, bonusFormat, fraction * 100);

    /// <summary>A manager's state, which is also its saved record.</summary>
    public sealed class Data : PersistentData
    {
        public SecuredInt watchedVideoCount;
        public SecuredDouble boostEndTime;
        public bool unlocked;

        internal double Remaining
        {
            get => boostEndTime - TimeUtils.CurrentSeconds;
            set => boostEndTime = TimeUtils.CurrentSeconds + value;
        }

        public override string ToString() =>
            $"[unlocked={unlocked}, boostEndTime={boostEndTime}, remaining={Remaining}, watchedVideoCount={watchedVideoCount}]";
    }
}
