/*
 * The green's alpha doubles as the slide's progress, so a toggle reversed midway turns back from
 * where the knob stands.
 */
namespace Tidemoor.Content;

/// <summary>Slides a switch's knob across and fades its green in.</summary>
sealed class SwitchMotion(Toggle toggle, Image green, UiRect knob) : Component
{
    const float Travel = 17;
    const float Seconds = 0.12f;

    /// <summary>
    /// Jumps straight to the toggle's state, without sliding.
    /// </summary>
    protected override void OnEnabled() => Show(toggle.IsOn ? 1 : 0);

    protected override void OnLateUpdate() =>
        Show(Maths.MoveTowards(green.Alpha, toggle.IsOn ? 1 : 0, Time.RealDelta / Seconds));

    void Show(float share)
    {
        green.Alpha = share;
        knob.AnchoredPosition = new Vector2(Maths.Lerp(-Travel, Travel, share), 0);
    }
}
