/*
 * Compares the clock with the time stored at the last pause. Pausing stores that time, and
 * resuming first penalises a clock that went back and then runs CheckOfflineBonus. A fresh start
 * runs only the bonus check here, because the launcher applies the penalty while it resumes
 * power-ups and managers.
 */
namespace Tidemoor.Park;

/// <summary>Notes when the player leaves. On their return it punishes a clock set back, and offers the offline income.</summary>
public sealed class AppStateManager : Component
{
    const string Tag = nameof(AppStateManager);
    const double QuietSecondsAfterAd = 10;

    /// <summary>False around an ad, since a pause that an ad caused is not time away.</summary>
    public static bool ShoudlCheckOfflineBonus =>
        !Mediation.IsAdShowing && Mediation.TimeSinceLastAd >= QuietSecondsAfterAd;

    /// <summary>
    /// Leaving at 1000 and returning at 990 counts as set back, while returning at exactly 1000
    /// does not.
    /// </summary>
    public static bool ClockWentBack => TimeUtils.CurrentSeconds < Settings.LastTimePlayed;

    public static void SaveLastTimePlayed() => Settings.LastTimePlayed = TimeUtils.CurrentSeconds;

    public static void CheckOfflineBonus()
    {
        if (!ShoudlCheckOfflineBonus)
        {
            Logger.ColorLog(Tag, "App paused by ads, no offline coin");
            return;
        }
        // A stored time of zero or less gives no moment to count from.
        if (!Settings.DoneTutorial || Settings.LastTimePlayed <= 0)
            return;
        var away = TimeUtils.CurrentSeconds - Settings.LastTimePlayed;
        var gold = AttractionManager.Instance.CalculateOfflineGold(away);
        // Avoids opening a second popup over one the player has not closed.
        if (PopupController.Instance.Container.Current is OfflineCoinPopup)
        {
            Logger.Log(Tag, "An Offline Popup is currenly shown");
            return;
        }
        // Only a negative amount means no bonus, so zero still opens the popup.
        if (gold < 0)
        {
            Logger.Log(Tag, "Offline for {0}. No bonus", away);
            return;
        }
        Logger.Log(Tag, "Offline for {0} second, bonus {1}", away, gold);
        PopupController.Instance.OpenOfflineCoinPopup(gold);
    }

    public static void OnResume()
    {
        if (ClockWentBack)
        {
            Log.Error("Time cheat detected");
            PowerUpManager.Instance.PenaltyForTimeCheat();
            AttractionManager.Instance.PenaltyManagers();
        }
        CheckOfflineBonus();
    }

    protected override void OnStart() => CheckOfflineBonus();

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveLastTimePlayed();
        else
            OnResume();
    }
}
