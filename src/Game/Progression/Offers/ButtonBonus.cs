/*
 * Presents one ManagerUpgradable and handles its tap. The properties work out what to show from
 * the manager, the player's level and gold, and the videos on offer; Announce is called when they
 * may have changed. OnClicked picks one of four ways: a boost video, a free unlock, a gold unlock
 * or a video towards the unlock. An unlock made by a tap here ends in UnlockCallback, which puts
 * the manager into the park and closes the popup. Upgrader must be set before a tap does more than
 * make a sound.
 */
using System.Globalization;
using Placement = Tidemoor.Services.Mediation.VideoHandler.Type;

namespace Tidemoor.Progression;

/// <summary>
/// A manager's button in an upgrade popup. It is locked until the manager's level, then unlocks the manager for free,
/// for gold or for videos, and from then on offers the boost.
/// </summary>
public sealed class ButtonBonus : DataProvider, INeedPopup
{
    public Image avatarImage = null!;
    public Sprite lockedAvatarSprite = null!;
    public Sprite normalButtonSprite = null!;
    public Sprite greyButtonSprite = null!;
    public Color lockedColor;
    public Color unlockedColor;

    /// <summary>0 gold, 1 speed, 2 cost.</summary>
    public int managerIndex;

    Popup? popup;

    public ManagerUpgradable? Upgrader
    {
        get;
        set
        {
            // The old manager is let go first, so that its upgrades no longer refresh this button.
            field?.OnUpgraded -= OnUpgraded;
            field = value;
            field?.OnUpgraded += OnUpgraded;
            Announce();
        }
    }

    public int RequiredLevel => Upgrader?.requiredLevel ?? 0;
    public bool LevelRequireReached => Settings.Level >= RequiredLevel;
    public bool ShouldShowLocked => !LevelRequireReached;
    public bool ShouldShowUnlocked => LevelRequireReached && !Unlocked;
    public bool ShouldShowBoosted => Upgrader is { Unlocked: true, IsBoosted: true };
    public bool ShouldShowButton => LevelRequireReached && Upgrader is not { IsBoosted: true };
    public bool ShouldShowFreeUnlock => Upgrader is { ShouldUnlock: true, isFree: true };
    public bool ShouldShowGoldUnlock => Upgrader is { ShouldUnlock: true } && GoldCost > 0;
    /// <summary>
    /// Videos are the fallback: a manager that costs 500 gold does not offer them, even if the
    /// player has less.
    /// </summary>
    public bool ShouldShowVideoUnlock => Upgrader is { ShouldUnlock: true, isFree: false } && !ShouldShowGoldUnlock;
    public bool ShouldShowVideoBuff => LevelRequireReached && Upgrader is { Unlocked: true, IsBoosted: false };
    public bool Unlocked => Upgrader is { Unlocked: true };

    public SecuredDouble GoldCost => Upgrader?.goldCost ?? default;
    public bool CanUnlockByGold => GoldCost <= Settings.Gold;

    public string ButtonText => Unlocked ? Upgrader!.BuffBonusText : $"{T._(Keys.Attraction_Unlock)}\n{Videos}";
    /// <summary>
    /// Reads "1/3" after one of three videos, and just "/" without a manager.
    /// </summary>
    public string Videos => $"{Upgrader?.WatchedAdsCount}/{Upgrader?.requiredVideos}";

    public bool ButtonEnabled => Mediation.IsRewardedAvailable;
    public Sprite ButtonSprite => ButtonEnabled ? normalButtonSprite : greyButtonSprite;
    public Color TextColor => Unlocked ? unlockedColor : lockedColor;
    public Sprite Avartar => Unlocked ? Upgrader!.Avatar : lockedAvatarSprite;

    public string RemainingString => TimeUtils.FormatTimeSpan(Upgrader?.BoostRemaining ?? 0);
    public double RemainingPercet => Upgrader?.BoostRemainingPercent ?? 0;

    public void SetPopup(Popup popup) => this.popup = popup;

    /// <summary>Shows the state anew, as when the player's gold or level or the videos on offer have changed.</summary>
    public void Refresh()
    {
        // A hidden button can skip this, since OnEnabled announces afresh when it comes back.
        if (IsActiveAndEnabled)
            Announce();
    }

    public void OnClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        if (Upgrader is not { } manager)
            return;
        // The order of the branches matters. An unlocked manager only gets boost videos, and a
        // free one is unlocked before its gold cost is looked at, so no gold is spent on it. If
        // there is a gold price and CanUnlockByGold is false, no branch runs, because
        // ShouldShowVideoUnlock is false too.
        if (manager.Unlocked)
            Mediation.ShowRewardedVideo(
                Placement.boss_boost,
                manager.OnWatchedVideo,
                null,
                ExtraAnalyticParams(manager)
            );
        else if (ShouldShowFreeUnlock)
            Unlock(manager);
        else if (manager.CanUnlockByGold)
        {
            Settings.SpendGold(manager.goldCost);
            Unlock(manager);
        }
        else if (ShouldShowVideoUnlock)
            Mediation.ShowRewardedVideo(Placement.boss, () => CountVideo(manager), null, ExtraAnalyticParams(manager));
    }

    protected override void OnEnabled() => Announce();

    /// <summary>
    /// Lets go of the manager, which would otherwise still hold a handler of this destroyed button.
    /// </summary>
    protected override void OnDestroyed() => Upgrader?.OnUpgraded -= OnUpgraded;

    /// <summary>
    /// The boss number counts from 1, so Index 0 is sent as "1", while the attraction's index is
    /// sent unchanged.
    /// </summary>
    static Dictionary<string, string> ExtraAnalyticParams(ManagerUpgradable manager) =>
        new()
        {
            ["attraction"] = manager.AttractionIndex.ToString(CultureInfo.InvariantCulture),
            ["boss"] = (manager.Index + 1).ToString(CultureInfo.InvariantCulture),
        };

    void OnUpgraded(Upgradable manager) => Refresh();

    void Unlock(ManagerUpgradable manager)
    {
        manager.Unlock();
        UnlockCallback(manager);
    }

    void CountVideo(ManagerUpgradable manager)
    {
        manager.OnWatchedVideo();
        Refresh();
        // The video just counted may have unlocked the manager; until one does, only the count
        // moves.
        if (manager.Unlocked)
            UnlockCallback(manager);
    }

    /// <summary>Brings the new manager into the park, and takes the popup out of the way.</summary>
    void UnlockCallback(ManagerUpgradable manager)
    {
        avatarImage.Sprite = manager.Avatar;
        var park = Globals.instance.waterParkViewManager.CurrentWaterPark;
        // Without a view that can hold managers the method stops here: the manager stays unlocked,
        // but nothing is placed, the popup stays open and no unlock is reported.
        if (park.GetViewByData(manager.Parent) is not IHaveManagerGenerator { ManagerGenerator: var generator })
        {
            Log.Info("Cannot Find View By Data!");
            return;
        }
        generator.GenerateManager(manager, managerIndex, oldUnlocked: false);
        Globals.instance.unlockManagerParticle.Play(generator.GetPlace(managerIndex).Position);
        SoundManager.Instance.PlayNewOrnamentSound();
        popup?.OnCloseButtonClicked();
        Analytics.OnBossUnlocked(manager.ParentIndex, manager.Index);
    }
}
