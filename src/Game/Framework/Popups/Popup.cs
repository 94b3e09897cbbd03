namespace Vorle;

/// <summary>
/// A window on the popup stack. It reports each step to its own hook and then to its listener. Everything here runs on
/// real time.
/// </summary>
public partial class Popup : Component
{
    public const float DismissDuration = 0.2f;

    public bool dismissByBackey;
    public float duration = 0.25f;
    public Ease ease = Ease.OutBack;

    /// <summary>What the stack leaves undimmed while this popup is on top.</summary>
    public UiRect? solidZone;

    /// <summary>Insets of the solid zone: left, top, right, bottom.</summary>
    public Vector4 solidZoneMargin;

    /// <summary>The stack may dismiss it to make room for another.</summary>
    public bool dismissable = true;

    /// <summary>Nothing may be pushed over it.</summary>
    public bool isTopFrame;

    public readonly ListenerWrapper listenerWrapper;

    /// <summary>The pause or dismissal under way.</summary>
    Routine? hiding;
    int timesShown;

    public Popup() => listenerWrapper = new(this);

    public IPopupListener? Listener
    {
        get => listenerWrapper.second;
        set => listenerWrapper.second = value;
    }

    public bool Dismissable => dismissable;

    public bool IsTopFrame => isTopFrame;

    /// <summary>A clone of a window that was open already. It is destroyed when it closes.</summary>
    public bool IsInstance { get; set; }

    /// <summary>Between the beginning and the end of a dismissal.</summary>
    public bool IsClosing { get; private set; }

    public void Show(object? data, bool animated)
    {
        hiding?.Stop();
        IsClosing = false;
        timesShown += 1;
        TakePointer(true);
        Owner.LocalScale = animated ? Vector3.Zero : Vector3.One;
        Owner.SetActive(true);

        listenerWrapper.OnBeginShow(this, data, animated);

        if (Owner.ActiveInHierarchy)
            this.WaitForNextFrame(animated ? () => StartRoutine(AnimateShow(duration, ReportShown)) : ReportShown);
    }

    /// <summary>A second request while it closes reports nothing again.</summary>
    public void Dismiss(bool animated = true, float duration = DismissDuration)
    {
        if (IsClosing && animated)
            return;
        hiding?.Stop();
        if (!IsClosing)
        {
            IsClosing = true;
            TakePointer(false);
            listenerWrapper.OnBeginDismiss(this, animated, duration);
        }
        if (IsClosing)
            Hide(animated, duration, ReportDismissed);
    }

    public void Pause(bool animated)
    {
        // Hiding the window now would end the dismissal's routine, and the popup would never leave.
        if (IsClosing)
            return;
        hiding?.Stop();
        Hide(animated, 0, ReportPaused);
    }

    public void Resume(bool animated)
    {
        TakePointer(!IsClosing);
        if (!IsClosing)
            hiding?.Stop();
        if (Owner.ActiveSelf)
        {
            listenerWrapper.OnResumedActive(this);
            return;
        }

        Owner.SetActive(true);
        if (animated)
            StartRoutine(AnimateResume(duration, ReportResumed));
        else
            ReportResumed();
    }

    /// <summary>Asks the controller above it to show this very window.</summary>
    public void SimpleShow() =>
        Owner
            .GetInParents<AbstractPopupController>()
            ?.Show(this, animated: true, data: null, dismissCurrent: false, pauseCurrent: true);

    /// <summary>Once, when the controller makes the window from its template ahead of use.</summary>
    public virtual void OnInstantiate() { }

    public virtual void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        Dismiss();
    }

    public virtual void OnCloseByBackPhysics() => Dismiss();

    /// <summary>A window that is covered or closing can still be seen, but its buttons must not answer.</summary>
    internal void TakePointer(bool takes) =>
        (Owner.Get<AlphaGroup>() ?? Owner.Add(new AlphaGroup())).BlocksPointer = takes;

    /// <param name="data">What the opener passed.</param>
    protected virtual void OnBeginShow(object? data, bool animated) { }

    protected virtual void OnShown() { }

    protected virtual void OnPaused() { }

    protected virtual void OnResumed() { }

    protected virtual void OnResumedActive() { }

    protected virtual void OnBeginDismiss(bool animated, float duration) { }

    protected virtual void OnDismissed() { }

    protected virtual IEnumerator<Wait> AnimateShow(float duration, Action onDone)
    {
        Tween.KillAll(this);
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(1, duration).WithKey(this).Eased(ease).InRealTime().OnComplete(onDone);
        yield break;
    }

    protected virtual IEnumerator<Wait> AnimateResume(float duration, Action onDone)
    {
        Owner.LocalScale = Vector3.One;
        yield return Wait.Frame;
        onDone();
    }

    protected virtual IEnumerator<Wait> AnimateDismiss(float duration, Action onDone)
    {
        yield return Wait.RealSeconds(duration);
        var showing = timesShown;
        onDone();
        // Whoever heard of it may have shown the window anew.
        if (showing == timesShown)
            Owner.SetActive(false);
    }

    void Hide(bool animated, float duration, Action onDone)
    {
        // A hidden window, such as a paused one, cannot run a routine.
        if (animated && Owner.ActiveInHierarchy)
        {
            hiding = StartRoutine(AnimateDismiss(duration, onDone));
            return;
        }
        Owner.SetActive(false);
        onDone();
    }

    void ReportShown() => listenerWrapper.OnShown(this);

    void ReportPaused() => listenerWrapper.OnPaused(this);

    void ReportResumed() => listenerWrapper.OnResumed(this);

    void ReportDismissed()
    {
        Tween.KillAll(this);
        IsClosing = false;
        listenerWrapper.OnDismissed(this);
        if (IsInstance)
            Owner.Destroy();
    }
}
