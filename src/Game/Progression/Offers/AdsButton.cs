/*
 * Ties a button to rewarded video: it is interactable only while a video is available, and onClick
 * runs from the callback handed to ShowRewardedVideo, not from the tap itself. Availability is
 * read on enabling and again at each IncentivizedAvailabilityChanged event until the button is
 * disabled.
 */
namespace Tidemoor.Progression;

/// <summary>A button that acts only after a watched video, and takes no taps while there is none to watch.</summary>
public class AdsButton : RVKButton
{
    public Mediation.VideoHandler.Type adType;
    public Action<bool>? setInteractableEvent;

    public virtual void UpdateUI() => SetInteractable(Mediation.IsRewardedAvailable);

    public override void SetInteractable(bool interactable)
    {
        base.SetInteractable(interactable);
        // Subscribers hear of every call, even when the value has not changed.
        setInteractableEvent?.Invoke(interactable);
    }

    protected override void OnClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        Mediation.ShowRewardedVideo(adType, () => onClick?.Invoke());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Catches up with changes missed while disabled, when no listener was registered.
        UpdateUI();
        EventDispatcher.Instance.AddListener(EventType.IncentivizedAvailabilityChanged, OnAdsAvailabilityChanged);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventDispatcher.Instance.RemoveListener(EventType.IncentivizedAvailabilityChanged, OnAdsAvailabilityChanged);
    }

    protected virtual void OnAdsAvailabilityChanged(EventType key, object? data) => UpdateUI();
}
