/*
 * Keeps the wheel button's two signs up to date while it is enabled. OnEnabled subscribes to the
 * spin manager and to changes in ad availability, which both lead to OnSpinStatusChanged, and
 * OnDisabled undoes this.
 */
namespace Tidemoor.Progression;

/// <summary>The display's button for the wheel.</summary>
public sealed class ButtonSpin : RippleButton
{
    public SceneObject iconNotice = null!;
    public SceneObject textFree = null!;

    /// <summary>Set while it listens.</summary>
    SpinItemManager? manager;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A refused button leaves manager null, which tells OnDisabled that there is nothing to
        // unsubscribe.
        if (!FeatureGate.Admit(Owner, SpinItemManager.EnableFeature))
            return;
        (manager = SpinItemManager.Instance).OnChanged += OnSpinStatusChanged;
        EventDispatcher.Instance.AddListener(EventType.IncentivizedAvailabilityChanged, OnAvailabilityChanged);
        OnSpinStatusChanged();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (manager is null)
            return;
        // Uses the kept manager, not Instance, so that the handler leaves the very object it
        // joined.
        manager.OnChanged -= OnSpinStatusChanged;
        manager = null;
        EventDispatcher.Instance.RemoveListener(EventType.IncentivizedAvailabilityChanged, OnAvailabilityChanged);
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        PopupController.Instance.Show<SpinPopup>(
            animated: true,
            data: null,
            dismissCurrent: false,
            pauseCurrent: false
        );
    }

    void OnAvailabilityChanged(EventType kind, object? data) => OnSpinStatusChanged();

    void OnSpinStatusChanged()
    {
        textFree.SetActive(SpinItemManager.Instance.IsFirstSpin);
        // SpinCount reads 999, so CanSpin holds and the notice follows the availability of a
        // rewarded video.
        iconNotice.SetActive(SpinItemManager.Instance.CanSpin && Mediation.IsRewardedAvailable);
    }
}
