namespace Vorle;

public partial class Popup
{
    /// <summary>Reports each step of a popup to its own hook first and then to its outside listener, if it has one.</summary>
    public sealed class ListenerWrapper(Popup first) : IPopupListener
    {
        public readonly Popup first = first;

        /// <summary>The outside listener: the stack, while the popup is on it.</summary>
        public IPopupListener? second;

        public void OnBeginShow(Popup popup, object? data, bool animated)
        {
            SoundManager.Instance.PlayPopupSound();
            first.OnBeginShow(data, animated);
            second?.OnBeginShow(popup, data, animated);
        }

        public void OnShown(Popup popup)
        {
            first.OnShown();
            second?.OnShown(popup);
        }

        public void OnBeginDismiss(Popup popup, bool animated, float duration)
        {
            first.OnBeginDismiss(animated, duration);
            second?.OnBeginDismiss(popup, animated, duration);
        }

        public void OnDismissed(Popup popup)
        {
            first.OnDismissed();
            second?.OnDismissed(popup);
        }

        public void OnPaused(Popup popup)
        {
            first.OnPaused();
            second?.OnPaused(popup);
        }

        public void OnResumed(Popup popup)
        {
            first.OnResumed();
            second?.OnResumed(popup);
        }

        public void OnResumedActive(Popup popup)
        {
            first.OnResumedActive();
            second?.OnResumedActive(popup);
        }
    }
}
