using System.Globalization;

namespace Tidemoor.Progression.UnderContruction;

// Cutting the wait by watching videos.
public sealed partial class NewConfig
{
    /// <summary>Seconds cut by the first video, the second and so on; the last goes for all further ones.</summary>
    static readonly float[] VideoSkipDurations = [1800, 3600, 3600, 5400];

    public Dictionary<string, string> ExtraAnalyticParams =>
        new()
        {
            ["attraction"] = Attraction.Index.ToString(CultureInfo.InvariantCulture),
            ["states"] = (CurrentModel?.Index + 1 ?? 0).ToString(CultureInfo.InvariantCulture),
        };

    /// <summary>The count starts from the attraction's saved one, so the sequence goes on after a restart.</summary>
    float NextSkipTime => GetSkipTime(watchAdTime + 1);

    /// <param name="index">Which video it is, counted from 1.</param>
    public static float GetSkipTime(int index) =>
        VideoSkipDurations[Math.Clamp(index - 1, 0, VideoSkipDurations.Length - 1)];

    public void ClickSkipTime()
    {
        SoundManager.Instance.PlayButtonSound();
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.under_construction, Skip, null, ExtraAnalyticParams);
    }

    public void UpdateButtonSkip() => buttonSkip.OfferSkip(Attraction);

    public void UpdateSkipTimeView() => skipTimePerAd.Text = T._(Keys.Attraction_Skip_0, Spell((int)NextSkipTime));

    /// <summary>Up to a whole hour in minutes, beyond that in hours and minutes. The texts hold whatever spaces they need.</summary>
    static string Spell(int seconds)
    {
        var minutes = seconds / 60;
        return minutes > 60
            ? FormattableString.Invariant($"{minutes / 60}{T._(Keys.Time_h)}{minutes % 60}{T._(Keys.Time_m)}")
            : FormattableString.Invariant($"{minutes}{T._(Keys.Time_minutes)}");
    }

    void Skip()
    {
        watchAdTime += 1;
        Attraction.BoostTimeUnlockFaster(GetSkipTime(watchAdTime));
        UpdateSkipTimeView();
    }

    void OnAvailabilityChanged(EventType key, object? data) => UpdateButtonSkip();
}
