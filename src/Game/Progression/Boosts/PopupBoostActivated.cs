namespace Tidemoor.Progression;

/// <summary>Says that the speed boost is already running, counts its time down, and closes when it ends.</summary>
public sealed class PopupBoostActivated : Popup
{
    public Label timeView = null!;

    static PowerUp Boost => PowerUpManager.Instance.videoSpeed;

    protected override void OnBeginShow(object? data, bool animated)
    {
        Log.Info("Show!");
        timeView.Text = Boost.RemainingString;
        Boost.Changed += OnBoostChanged;
    }

    protected override void OnDismissed() => Boost.Changed -= OnBoostChanged;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Boost.Changed -= OnBoostChanged;
    }

    void OnBoostChanged(PowerUp boost)
    {
        timeView.Text = boost.RemainingString;
        if (boost.Remaining > 0 || IsClosing)
            return;
        Log.Info("Auto Close!");
        Dismiss();
    }
}
