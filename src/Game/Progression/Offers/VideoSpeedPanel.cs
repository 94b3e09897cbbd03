/*
 * Follows the speed boost's Changed event while enabled: each notice rewrites the time left, and a
 * change in Activated slides the badge in or out. The field isShowing holds the state last aimed
 * for, so that repeated notices start no new slide.
 */
namespace Tidemoor.Progression;

/// <summary>Slides in a badge with the time left while the speed boost runs.</summary>
public sealed class VideoSpeedPanel : Component
{
    const float VisibleX = 0;
    const float SlideSeconds = 0.5f;

    public UiRect timmerView = null!;
    public Label text = null!;

    bool isShowing;

    float TimmerWidth => timmerView.Size.X;

    /// <summary>
    /// A badge 200 wide waits at -300, which is 100 beyond its own width.
    /// </summary>
    float InvisibleX => -100 - TimmerWidth;

    protected override void OnEnabled()
    {
        isShowing = false;
        timmerView.AnchoredX = InvisibleX;
        timmerView.Owner.SetActive(false);
        PowerUpManager.Instance.videoSpeed.Changed += VideoSpeed_Changed;
    }

    protected override void OnDisabled() => PowerUpManager.Instance.videoSpeed.Changed -= VideoSpeed_Changed;

    void VideoSpeed_Changed(PowerUp boost)
    {
        text.Text = boost.RemainingString;
        if (isShowing == boost.Activated)
            return;
        isShowing = boost.Activated;
        timmerView.Owner.KillTweens();
        timmerView.Owner.SetActive(true);
        // The callback reads isShowing when the slide ends, so a slide out switches the badge off
        // and a slide in leaves it on.
        timmerView
            .SlideTo(isShowing ? VisibleX : InvisibleX, SlideSeconds)
            .OnComplete(() => timmerView.Owner.SetActive(isShowing));
    }
}
