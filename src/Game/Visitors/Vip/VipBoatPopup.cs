/*
 * Offers the bonus that VipBoat fixed on arrival. OnBeginShow arms the buttons, and TakeAnswer
 * lets one press through and disarms them. Closing goes through Hide, which also sends the boat
 * out and so starts its next cycle.
 */
namespace Tidemoor.Visitors;

/// <summary>The VIP boat's bonus: free the first time, and for a video after that. Any answer sends the boat away.</summary>
public sealed class VipBoatPopup : BonusPopup
{
    bool clickable;

    public bool IsFree => Settings.VipBoatFirstTime;

    public bool IsNeedAds => !IsFree;

    public void OnFreeBtnClicked()
    {
        if (!TakeAnswer())
            return;
        Hide(animated: false);
        // Declining does not clear this, so the offer is still free on the next visit.
        Settings.VipBoatFirstTime = false;
        BonusCoinPopup.Pay(Bonus);
    }

    public void OnYesBtnClicked()
    {
        if (!TakeAnswer())
            return;
        var bonus = Bonus;
        // When Watch returns false the buttons are armed again, so the player can retry or
        // decline; otherwise the popup would take no more answers.
        if (
            !RewardedOffer.Watch(
                Mediation.VideoHandler.Type.vip_boat,
                () => BonusCoinPopup.Pay(bonus),
                () => Hide(false)
            )
        )
            clickable = true;
    }

    public void OnNoBtnClicked()
    {
        if (TakeAnswer())
            Hide(animated: true);
    }

    public void Hide(bool animated)
    {
        Dismiss(animated);
        VipBoat.Instance?.MoveOut();
    }

    protected override SecuredDouble BonusFor(object? data) => VipBoat.Instance?.Bonus ?? 0;

    protected override void OnBeginShow(object? data, bool animated)
    {
        base.OnBeginShow(data, animated);
        clickable = true;
    }

    /// <summary>Only the first press of a showing counts.</summary>
    bool TakeAnswer()
    {
        SoundManager.Instance.PlayButtonSound();
        (var first, clickable) = (clickable, false);
        return first;
    }
}
