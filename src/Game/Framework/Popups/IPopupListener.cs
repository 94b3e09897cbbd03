namespace Vorle;

/// <summary>Hears each step of a popup, right after the popup itself.</summary>
public interface IPopupListener
{
    void OnBeginShow(Popup popup, object? data, bool animated);

    void OnShown(Popup popup);

    void OnBeginDismiss(Popup popup, bool animated, float duration);

    void OnDismissed(Popup popup);

    void OnPaused(Popup popup);

    void OnResumed(Popup popup);

    /// <summary>Resumed without ever having been hidden.</summary>
    void OnResumedActive(Popup popup);
}
