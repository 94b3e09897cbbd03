/*
 * Passes the spin manager's changes on to its own observers, from creation until destruction, by
 * subscribing Announce to OnChanged.
 */
namespace Tidemoor.Progression;

/// <summary>A way to the wheel from inside another popup, which waits meanwhile.</summary>
public sealed class SpinPopupButton : DataProvider
{
    SpinItemManager? manager;

    public bool Notify => SpinItemManager.Instance.CanSpin;

    public bool Offered => SpinItemManager.EnableFeature;

    /// <summary>
    /// Without a popup controller the click does nothing.
    /// </summary>
    public void OnClicked() =>
        AbstractPopupController.AnyController?.Show<SpinPopup>(
            animated: true,
            data: null,
            dismissCurrent: false,
            pauseCurrent: true
        );

    protected override void OnCreated() => (manager = SpinItemManager.Instance).OnChanged += Announce;

    protected override void OnDestroyed() => manager?.OnChanged -= Announce;
}
