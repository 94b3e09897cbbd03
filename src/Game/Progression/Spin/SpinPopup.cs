namespace Tidemoor.Progression;

/// <summary>The wheel of fortune. The winner is drawn first, and the wheel is then turned to stop on it.</summary>
public sealed class SpinPopup : ProviderPopup
{
    public const float SlotDegrees = 60;
    public const float TurnSeconds = 3;

    const float WholeTurns = 8 * 360;

    /// <summary>How far from the middle of its slot the wheel may stop.</summary>
    const float Scatter = 25;

    /// <summary>Each lies one slot further clockwise, so that turning the wheel to its angle brings it to the top.</summary>
    public SpinItem[] items = [];
    public SceneObject spin = null!;
    public Curve curve = null!;
    public SceneObject buttonSpinFree = null!;
    public SceneObject buttonSpinAds = null!;
    public SceneObject buttonSpinGroup = null!;

    bool clickable;
    SpinItemManager? watched;

    /// <summary>The slot that the wheel is turning towards.</summary>
    SpinItem? pending;

    public bool EnableSpin => Manager.CanSpin;

    public bool DisableSpin => !EnableSpin;

    public bool Turning => pending is not null;

    static SpinItemManager Manager => SpinItemManager.Instance;

    /// <summary>The wheel's turn in degrees, anticlockwise, from 0 up to 360.</summary>
    public float Angle =>
        Maths.Repeat(MathF.Atan2(spin.LocalRotation.Z, spin.LocalRotation.W) * 2 * Maths.RadToDeg, 360);

    public void Spin()
    {
        if (!clickable || DisableSpin)
            return;
        clickable = false;
        Manager.SpinCount -= 1;
        DoSpin();
    }

    public void TriggerChanged()
    {
        UpdateSpinButtons();
        Announce();
    }

    public override void OnCloseButtonClicked()
    {
        if (clickable)
            base.OnCloseButtonClicked();
    }

    protected override void OnBeginShow(object? data, bool animated)
    {
        base.OnBeginShow(data, animated);
        clickable = false;
        (watched = Manager).OnChanged += TriggerChanged;
        for (var slot = 0; slot < Manager.Length; slot++)
        {
            items[slot].Data = Manager[slot];
            items[slot].TriggerChanged();
        }
        buttonSpinGroup.SetActive(true);
        UpdateSpinButtons();
    }

    protected override void OnShown() => clickable = true;

    protected override void OnBeginDismiss(bool animated, float duration) => watched?.OnChanged -= TriggerChanged;

    protected override void OnDestroyed() => watched?.OnChanged -= TriggerChanged;

    // The spin has been paid for, so closing the game before the wheel stops must not forfeit its prize.
    protected override void OnQuit()
    {
        if (pending is null)
            return;
        pending.Data.Bonus();
        LifecycleHelper.SaveAllData();
    }

    void UpdateSpinButtons()
    {
        buttonSpinFree.SetActive(Manager.IsFirstSpin);
        buttonSpinAds.SetActive(!Manager.IsFirstSpin);
    }

    void DoSpin()
    {
        buttonSpinGroup.SetActive(false);
        Manager.IsFirstSpin = false;
        var slot = Manager.DrawSlot();
        pending = items[slot];
        var stop = SlotDegrees * slot + Chance.Range(-Scatter, Scatter) - WholeTurns;
        Tween
            .Value(Angle, stop, TurnSeconds, angle => spin.Turned(0, 0, angle))
            .For(spin)
            .Eased(curve)
            .InRealTime()
            .OnComplete(() => Pay(items[slot]));
    }

    void Pay(SpinItem winner)
    {
        pending = null;
        winner.Data.Bonus();
        foreach (var item in items)
            item.OnSpined(winner.Data);
        clickable = true;
        buttonSpinGroup.SetActive(true);
    }
}
