/*
 * Offers a sum that is paid through BonusCoinPopup once the video's reward arrives. Either answer
 * clears clickable, so one showing accepts one answer, and the next opening sets it again.
 */
namespace Tidemoor.Progression;

/// <summary>Offers the fairy's bonus for a video.</summary>
public sealed class CoconutPopup : BonusPopup
{
    const Mediation.VideoHandler.Type Placement = Mediation.VideoHandler.Type.cocktail;

    bool clickable;

    public void OnYesBtnClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        if (!clickable)
            return;
        // Tested before anything is given up: without a video the popup stays open and can be
        // answered again.
        if (!Mediation.IsRewardedAvailable)
        {
            Mediation.TellNoVideo(Placement);
            return;
        }
        clickable = false;
        Hide(animated: false);
        // Copied because Bonus is overwritten at the next opening, which may come before the
        // reward.
        var bonus = Bonus;
        Mediation.ShowRewardedVideo(Placement, () => BonusCoinPopup.Pay(bonus));
    }

    public void OnNoBtnClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        if (!clickable)
            return;
        clickable = false;
        Hide(animated: true);
    }

    public void Hide(bool animated) => Dismiss(animated);

    protected override void OnBeginShow(object? data, bool animated)
    {
        base.OnBeginShow(data, animated);
        clickable = true;
    }
}
