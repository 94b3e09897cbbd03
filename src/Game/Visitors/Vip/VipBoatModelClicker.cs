namespace Tidemoor.Visitors;

/// <summary>A tap on the waiting VIP boat opens its offer.</summary>
public sealed class VipBoatModelClicker : ClickerBehaviour
{
    public bool Clickable { get; set; }

    protected override bool ConditionMouseDown() => Clickable;

    protected override void OnMouseReleased()
    {
        SoundManager.Instance.PlayButtonSound();
        PopupController.Instance.OpenVipBoatPopup();
        Analytics.OnVIPBoatClicked();
    }
}
