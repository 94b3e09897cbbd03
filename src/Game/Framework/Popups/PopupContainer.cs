namespace Vorle;

/// <summary>
/// The stack of open popups over a dimming overlay. It decides what becomes of the top popup when another arrives,
/// and fades out with the last one.
/// </summary>
public sealed class PopupContainer : Component, IPopupListener
{
    readonly List<Popup> popups = [];

    /// <summary>Hears every step of the popups on the stack.</summary>
    public interface IListener
    {
        void OnBeginShow(PopupContainer container, Popup popup);

        void OnShown(PopupContainer container, Popup popup);

        void OnPaused(PopupContainer container, Popup popup);

        void OnResumed(PopupContainer container, Popup popup);

        void OnResumedActive(PopupContainer container, Popup popup);

        void OnBeginDismiss(PopupContainer container, Popup popup);

        void OnDismissed(PopupContainer container, Popup popup);
    }

    public IListener? Listener { get; set; }

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyList<Popup> Popups => popups;

    public int PopupCount => popups.Count;

    public Popup? Current => popups.Count == 0 ? null : popups[^1];

    SuperImage Overlay => field ??= Owner.Require<SuperImage>();

    AlphaGroup? Group => Owner.Get<AlphaGroup>();

    public void Show(Popup popup, bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
    {
        if (Current is { IsTopFrame: true })
        {
            Log.Error("Cannot push on top popup");
            return;
        }
        if (Group is { } group)
        {
            group.Alpha = 1;
            Tween.KillAll(this);
        }
        // Before the check below, so that a window pushed twice keeps its lists still until it is shown.
        EnableScrolling(popup, false);
        if (popups.Contains(popup))
        {
            Log.Error("Frame already shown");
            return;
        }

        Overlay.Enabled = true;
        Uncover(null);
        MakeRoom(dismissCurrent, pauseCurrent);

        popups.Add(popup);
        popup.Listener = this;
        popup.Owner.SetAsLastSibling();
        popup.Show(data, animated);
    }

    public void Pop()
    {
        if (Current is { Dismissable: true } current)
            current.Dismiss();
    }

    /// <summary>Closes everything at once, without a fade and without resuming anything.</summary>
    public void DismissAllPopups()
    {
        while (Current is { } popup)
        {
            popup.Listener = null;
            Listener?.OnBeginDismiss(this, popup);
            popup.Dismiss(animated: false);
            popups.Remove(popup);
            Listener?.OnDismissed(this, popup);
        }
        Overlay.Enabled = false;
    }

    public void EnableOpacity(bool enable) => Overlay.Alpha = enable ? 160 / 255f : 0;

    void IPopupListener.OnBeginShow(Popup popup, object? data, bool animated) => Listener?.OnBeginShow(this, popup);

    void IPopupListener.OnShown(Popup popup)
    {
        Listener?.OnShown(this, popup);
        EnableScrolling(popup, true);
        Uncover(popup);
    }

    void IPopupListener.OnPaused(Popup popup) => Listener?.OnPaused(this, popup);

    void IPopupListener.OnResumed(Popup popup)
    {
        Listener?.OnResumed(this, popup);
        Uncover(popup);
    }

    void IPopupListener.OnResumedActive(Popup popup)
    {
        Listener?.OnResumedActive(this, popup);
        Uncover(popup);
    }

    void IPopupListener.OnBeginDismiss(Popup popup, bool animated, float duration)
    {
        Listener?.OnBeginDismiss(this, popup);
        if (animated && popups.Count == 1 && Group is { } group)
            group.FadeTo(0, duration).For(this).InRealTime();
    }

    void IPopupListener.OnDismissed(Popup popup)
    {
        popup.Listener = null;
        var wasOnTop = popup == Current;
        // Closed beneath another, it leaves too: left on the stack, it would be resumed, and so shown again, when the
        // popup above it closes.
        popups.Remove(popup);
        if (wasOnTop && Current is { } below)
        {
            Uncover(null);
            below.Resume(animated: true);
        }
        Overlay.Enabled = popups.Count > 0;
        Listener?.OnDismissed(this, popup);
    }

    protected override void OnCreated() => Overlay.Enabled = popups.Count > 0;

    static void EnableScrolling(Popup popup, bool enabled)
    {
        foreach (var view in popup.Owner.GetAllInChildren<ScrollView>(includeInactive: true))
        {
            view.Enabled = enabled;
            if (!enabled)
                view.VerticalPosition = 1;
        }
    }

    void MakeRoom(bool dismissCurrent, bool pauseCurrent)
    {
        if (Current is not { } current)
            return;
        if (dismissCurrent && current.Dismissable)
        {
            popups.RemoveAt(popups.Count - 1);
            current.Listener = null;
            current.Dismiss(animated: true, Popup.DismissDuration);
        }
        else if (pauseCurrent)
            current.Pause(animated: true);
    }

    void Uncover(Popup? popup) => Overlay.UpdateVertices(popup?.solidZone, popup?.solidZoneMargin ?? default);
}
