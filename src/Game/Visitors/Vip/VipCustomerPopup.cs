/*
 * Shows the VIP visitor's tip and pays it through BonusCoinPopup, either at once as it is or at
 * three times the amount when the rewarded video's callback runs.
 */
namespace Tidemoor.Visitors;

/// <summary>The VIP visitor's tip: as it is, or tripled after a video.</summary>
public sealed class VipCustomerPopup : BonusPopup
{
    const Mediation.VideoHandler.Type Placement = Mediation.VideoHandler.Type.vip_customer;

    public SecuredDouble Multiplier => 3;

    public SecuredDouble X3Bonus => Bonus * Multiplier;

    public bool IsNewView => Parameters.Instance.CFRewardedX3Shown.Value.AsBool();

    public bool IsOldView => !IsNewView;

    public void Collect()
    {
        SoundManager.Instance.PlayButtonSound();
        Hide(anim: false);
        BonusCoinPopup.Pay(Bonus);
    }

    public void WatchVideo()
    {
        SoundManager.Instance.PlayButtonSound();
        // With no video available the popup stays open, so the plain tip can still be collected.
        if (Mediation.IsRewardedAvailable)
            Hide(anim: false);
        // Worked out at the press, so the callback pays this amount; a tip of 50 pays 150.
        var bonus = X3Bonus;
        RewardedOffer.Watch(Placement, () => BonusCoinPopup.Pay(bonus));
    }

    public void Hide(bool anim) => Dismiss(anim);

    protected override SecuredDouble BonusFor(object? data) =>
        VipBonus.OfVisitor(Parameters.Instance.Fairy.Value.Value, Parameters.Instance.CFBonusVipCustomer.Value.Value);
}
