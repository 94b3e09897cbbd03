/*
 * Switches the target on at PurchaseStart and off at PurchaseFinish, which Store dispatches after
 * failed purchases as well as granted ones. It listens only while enabled.
 */
namespace Tidemoor.Services;

/// <summary>Shows an object while a purchase is under way.</summary>
public sealed class PurchaseIndicator : Component
{
    public SceneObject target = null!;

    protected override void OnEnabled()
    {
        // Starts hidden, because a finish dispatched while this was disabled went unheard and
        // would leave the target showing.
        target.SetActive(false);
        EventDispatcher.Instance.AddListener(EventType.PurchaseStart, OnPurchasStart);
        EventDispatcher.Instance.AddListener(EventType.PurchaseFinish, OnPurchasFinish);
    }

    protected override void OnDisabled()
    {
        EventDispatcher.Instance.RemoveListener(EventType.PurchaseStart, OnPurchasStart);
        EventDispatcher.Instance.RemoveListener(EventType.PurchaseFinish, OnPurchasFinish);
    }

    void OnPurchasStart(EventType kind, object? data) => target.SetActive(true);

    void OnPurchasFinish(EventType kind, object? data) => target.SetActive(false);
}
