namespace Tidemoor.Progression;

/// <summary>The video button of the speed boost. While the boost runs it asks for no video, and acts at once.</summary>
public sealed class ButtonAdsBoostSpeed : AdsButton
{
    public static PowerUp PowerUp => PowerUpManager.Instance.videoSpeed;

    public static bool CanWatchAds => !PowerUp.Activated;

    protected override void OnClicked()
    {
        if (CanWatchAds)
            base.OnClicked();
        else
            onClick?.Invoke();
    }
}
