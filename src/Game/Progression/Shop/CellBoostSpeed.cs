/*
 * Shows a boost's factor and duration and activates the shared speed boost for that duration when
 * clicked. Setup must come first, as it stores the seconds that OnClick passes on.
 */
namespace Tidemoor.Progression;

/// <summary>A speed boost in the shop.</summary>
public class CellBoostSpeed : Component
{
    public BoostSpeedIconView boostSpeedIconView = null!;
    public Label title = null!;
    public TimeFormat timeFormat;

    int seconds;

    public enum TimeFormat
    {
        Minute,
        Second,
    }

    protected static PowerUp Boost => PowerUpManager.Instance.videoSpeed;

    /// <summary>
    /// Dividing by 60.0 keeps the fraction: 90 seconds read as 1.5 in minutes.
    /// </summary>
    public static string TimeText(int seconds, TimeFormat format) =>
        format == TimeFormat.Minute
            ? FormattableString.Invariant($"{seconds / 60.0}{T._(Keys.Time_m)}")
            : FormattableString.Invariant($"{seconds}{T._(Keys.Time_s)}");

    public void Setup(int factor, int seconds)
    {
        this.seconds = seconds;
        UpdateTimeView();
        boostSpeedIconView.Show(factor);
    }

    public void UpdateTimeView() => title.Text = TimeText(seconds, timeFormat);

    public virtual void OnClick()
    {
        // A running boost is left as it is, and the player gets a notice instead.
        if (Boost.Activated)
        {
            PopupController.Instance.OpenNoticeActivated();
            return;
        }
        Boost.Activate(seconds);
    }
}
