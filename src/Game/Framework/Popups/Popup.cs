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
        IsClosing = false;
        if (animated)
            Owner.LocalScale = Vector3.Zero;
        Owner.SetActive(true);

        listenerWrapper.OnBeginShow(this, data, animated);

        this.WaitForNextFrame(animated ? () => StartRoutine(AnimateShow(duration, ReportShown)) : ReportShown);
    }

    public void Dismiss(bool animated = true, float duration = DismissDuration)
    {
        IsClosing = true;
        listenerWrapper.OnBeginDismiss(this, animated, duration);
        Hide(animated, duration, ReportDismissed);
    }

    public void Pause(bool animated)
    {
        // Hidden now, a closing window would lose the routine of its dismissal, stay on the stack and come back when
        // the popup that covered it closes.
        if (IsClosing)
            return;
        Hide(animated, 0, ReportPaused);
    }

    public void Resume(bool animated)
    {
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
        onDone();
        Owner.SetActive(false);
    }

    void Hide(bool animated, float duration, Action onDone)
    {
        // A hidden window, such as a paused one, cannot run a routine: it would never report, and so never leave.
        if (animated && Owner.ActiveInHierarchy)
        {
            StartRoutine(AnimateDismiss(duration, onDone));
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
        IsClosing = false;
        listenerWrapper.OnDismissed(this);
        if (IsInstance)
            Owner.Destroy();
    }
}
