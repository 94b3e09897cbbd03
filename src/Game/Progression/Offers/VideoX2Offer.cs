namespace Tidemoor.Progression;

/// <summary>A button that comes up for a while and offers a timed boost for a video.</summary>
public abstract class VideoX2Offer : PowerUpDataProvider
{
    const float ScaleSeconds = 0.5f;

    public RightPanel? RightPanel { get; set; }

    public bool Clickable { get; private set; }

    /// <summary>On screen, or on its way in or out.</summary>
    public bool Showing { get; private set; }

    public PowerUp PowerUp => powerUp.Value!;

    public bool ShowingOrActivated => Showing || PowerUp.Activated;

    /// <summary>Whether the configuration allows this offer.</summary>
    public abstract bool RewardedAvaiable { get; }

    protected abstract Mediation.VideoHandler.Type Placement { get; }

    /// <summary>Seconds until it is next due, drawn anew each time.</summary>
    public abstract float DrawInterval();

    public override object GetData() => this;

    public override Type GetDataType() => GetType();

    public void Show()
    {
        ReportShown();
        Showing = true;
        Owner.KillTweens();
        Owner.LocalScale = Vector3.Zero;
        Owner.SetActive(true);
        Owner.ScaleTo(1, ScaleSeconds).OnComplete(() => Clickable = true);
    }

    /// <summary>Put away while the column is hidden, it only stops taking taps: the column stays shown while offers run.</summary>
    public void Hide()
    {
        Clickable = false;
        if (!Owner.ActiveInHierarchy)
            return;
        Owner.KillTweens();
        Owner.ScaleTo(0, ScaleSeconds).OnComplete(HideImmediately);
    }

    public void HideImmediately()
    {
        Clickable = Showing = false;
        Owner.KillTweens();
        Owner.SetActive(false);
        Owner.LocalScale = Vector3.Zero;
    }

    public void OnClicked()
    {
        if (!Clickable)
            return;
        SoundManager.Instance.PlayButtonSound();
        if (RewardedOffer.Watch(Placement, PowerUp.Activate, () => RightPanel?.OnWatchVideoButton()))
            Clickable = false;
    }

    protected static float Between(IParameter min, IParameter max) =>
        Chance.Range(min.Value.AsFloat(), max.Value.AsFloat());

    protected abstract void ReportShown();
}
