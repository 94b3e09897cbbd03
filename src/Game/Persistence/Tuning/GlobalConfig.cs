using System.Globalization;

namespace Vorle;

/// <summary>Game-wide presentation settings, and the rule for when to ask the player for a rating.</summary>
public sealed class GlobalConfig
{
    public const string PATH = "GlobalConfig";

    /// <summary>What <see cref="Settings.LastRateIndex"/> holds once the player has agreed to rate.</summary>
    public const int RatedIndex = -2;

    static GlobalConfig? instance;

    /// <summary>The least seconds between two vibrations of one kind.</summary>
    public double TapticRate = 0.5;

    /// <summary>Eases the guide arrows' bobbing.</summary>
    public Curve sinEase = new(new CurveKey(0, 0), new CurveKey(1, 1));

    /// <summary>A format whose {0} is the store link.</summary>
    public string shareMessage = "SHARE PLZ!";
    public string shareTradeMark = "#IdleTidemoor";

    /// <summary>The levels at which the rating prompt is due, in order.</summary>
    public int[] rateLevels = [3, 10, 30];
    public string rateTitle = "Enjoy The Game?";
    public string rateMessage = "Please take a moment to rate it on the Play Store";
    public string rateButtonOk = "OK";
    public string rateButtonLater = "Later";
    public float rateSecondsFromOpenApp = 120;
    public float rateSecondsFromLastShow = 28800;

    static GlobalConfig() => Statics.OnReset(() => instance = null);

    public static GlobalConfig Instance => instance ??= Assets.Load<GlobalConfig>(PATH);

    public string noAdsTitle => T._(Keys.General_Whoops);

    public string noAdsMessage => T._(Keys.General_There_is_no_ads_available_right_now);

    public string ShareMessage => string.Format(CultureInfo.InvariantCulture, shareMessage, Global.AppStoreLink);

    /// <summary>Whether to show the rating prompt at this level-up. A yes uses up that prompt.</summary>
    public bool ShouldShowRate(int level)
    {
        var index = Settings.LastRateIndex + 1;
        if (ReasonNotToAsk(index, level) is { } reason)
        {
            Log.Info("RATE: " + reason.ToString(CultureInfo.InvariantCulture));
            return false;
        }
        Settings.LastRateIndex = index;
        Settings.LastTimeRate = TimeUtils.CurrentSeconds;
        return true;
    }

    FormattableString? ReasonNotToAsk(int index, int level)
    {
        if (Settings.LastRateIndex == RatedIndex)
            return $"Rated!!! No rate anymore.";
        if (index < 0 || index >= rateLevels.Length)
            return $"Out of rateLevels";
        if (level < rateLevels[index])
            return $"Not reach rate level yet. Next level: {rateLevels[index]}";
        if (Time.RealSeconds < rateSecondsFromOpenApp)
            return $"Not enough ingame time: {(float)Time.RealSeconds}";
        var sinceLastPrompt = TimeUtils.CurrentSeconds - Settings.LastTimeRate;
        if (sinceLastPrompt < rateSecondsFromLastShow)
            return $"Not enough time from last show: {sinceLastPrompt}";
        return null;
    }
}
