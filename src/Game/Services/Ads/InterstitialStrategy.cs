/*
 * Gates interstitials behind level, time and availability. TriggerLevelUp and TriggerPopup each
 * check their own switch and pass on to Trigger, which weighs the rest and shows the ad. Two times
 * drive it: StartTime, fixed at construction, and LastShowTime, moved on by interstitials shown
 * here and by rewarded videos.
 */
using static System.FormattableString;

namespace Tidemoor.Services;

/// <summary>Decides whether a level-up or an evolution may be followed by an interstitial.</summary>
public sealed class InterstitialStrategy : IConfigurable
{
    static InterstitialStrategy? instance;

    static InterstitialStrategy() => Statics.OnReset(() => instance = null);

    InterstitialStrategy()
    {
        StartTime = TimeUtils.CurrentSeconds;
        // A watched video counts as an ad shown, so that no interstitial follows close behind it.
        Mediation.Client.OnRewardedAdReceivedRewardEvent += (_, _) => LastShowTime = TimeUtils.CurrentSeconds;
    }

    /// <summary>
    /// Built at the first read, and it is then that the quiet period begins and rewarded videos
    /// start to count.
    /// </summary>
    public static InterstitialStrategy Instance => instance ??= new();

    public double StartTime { get; }
    public double LastShowTime { get; private set; }

    [Configurable(CFKeys.interstitial_level_up)]
    public bool EnabledLevelUp { get; set; }

    [Configurable(CFKeys.interstitial_popup_attraction)]
    public bool EnabledPopUp { get; set; }

    /// <summary>The least time between two ads, in seconds.</summary>
    [Configurable(CFKeys.interstitials_frequency_in_seconds)]
    public float Frequency { get; set; }

    /// <summary>The quiet period after start-up, in seconds.</summary>
    [Configurable(CFKeys.interstitials_delay_in_seconds)]
    public float Delay { get; set; }

    [Configurable(CFKeys.interstitials_unlock_at_level)]
    public int UnlockLevel { get; set; }

    public string Description =>
        $"EnabledLevelUp = {EnabledLevelUp}, EnabledPopUp = {EnabledPopUp},  "
        + Invariant($"UnlockLevel = {UnlockLevel}, Delay = {Delay}, Frequency = {Frequency}");

    public string Details =>
        Invariant($"{Description}\nTime From Last Shown {SinceLastShow}\n Time From Delay {SinceQuietPeriod}");

    double SinceLastShow => TimeUtils.CurrentSeconds - LastShowTime;
    /// <summary>
    /// Negative during the quiet period: with a StartTime of 1000 and a Delay of 30 it is -10 at
    /// 1020 and 0 at 1030.
    /// </summary>
    double SinceQuietPeriod => TimeUtils.CurrentSeconds - (StartTime + Delay);

    public void TriggerLevelUp(int level)
    {
        if (EnabledLevelUp)
            Trigger(level, Mediation.InterstitialType.level_up);
    }

    public void TriggerPopup(int level)
    {
        if (EnabledPopUp)
            Trigger(level, Mediation.InterstitialType.attraction_upgrade);
    }

    /// <summary>
    /// A direct call passes by the two switches, which are checked only in the methods above.
    /// </summary>
    public void Trigger(int level, Mediation.InterstitialType type)
    {
        // Logged ahead of the checks, so that refused triggers show up with their times too.
        Logger.ColorLog<InterstitialStrategy>(
            "Trigger {0}, Time from last show {1}, Time from delay {2}",
            level,
            SinceLastShow,
            SinceQuietPeriod
        );
        // The limits themselves pass: with UnlockLevel 5 and Frequency 60, level 5 is enough and
        // so is a gap of 60 seconds, but not one of 59.
        if (level < UnlockLevel || SinceQuietPeriod < 0 || SinceLastShow < Frequency)
            return;
        if (!Mediation.IsInterstitialAvaliable)
            return;
        Mediation.ShowInterstitial(type);
        // Set once the show call returns, without waiting for the displayed event.
        LastShowTime = TimeUtils.CurrentSeconds;
    }

    public void Log() => Logger.ColorLog<InterstitialStrategy>("{0}", Description);
}
