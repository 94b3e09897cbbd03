namespace Tidemoor.Progression;

/// <summary>Says that the speed boost is already running, counts its time down from its next tick, and closes when it ends.</summary>
public sealed class PopupBoostActivated : Popup
{
    public Label timeView = null!;

    static PowerUp Boost => PowerUpManager.Instance.videoSpeed;

    protected override void OnBeginShow(object? data, bool animated)
    {
        Log.Info("Show!");
        Boost.Changed += OnBoostChanged;
    }

    protected override void OnDismissed() => Boost.Changed -= OnBoostChanged;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Boost.Changed -= OnBoostChanged;
    }

    // The tick that ends the boost tells twice, and each time closes.
    void OnBoostChanged(PowerUp boost)
    {
        timeView.Text = boost.Remaining >= 0 ? TimeUtils.FormatTimeSpan(boost.Remaining) : "00:00";
        if (boost.Remaining > 0)
            return;
        Log.Info("Auto Close!");
        Dismiss();
    }
}
