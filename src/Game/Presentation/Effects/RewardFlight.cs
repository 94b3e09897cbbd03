/*
 * Scatters the icons in a spiral round the origin, then sends each on its own delayed swoop, so a
 * single Play runs onLaunched once but onLanded once per icon.
 */
namespace Tidemoor.Presentation;

/// <summary>Icons that spring from the middle of the screen and swoop, one after another, into their counter.</summary>
public sealed class RewardFlight : Component
{
    /// <summary>Until the first icon lands.</summary>
    public const float Seconds = ScatterSeconds + SwoopSeconds;

    const float ScatterSeconds = 0.3f;
    const float SwoopSeconds = 0.42f;
    const float Stagger = 0.03f;
    const float GoldenAngle = 2.4f;
    const float Reach = 150;

    public SceneObject[] icons = [];
    public UiRect counter = null!;
    public Action? onLaunched;
    public Action? onLanded;

    public void Play()
    {
        onLaunched?.Invoke();
        foreach (var (i, icon) in icons.Index())
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // The square root spreads the icons evenly over the disc: with four of them the radii
            // are about 75, 106, 130 and 150.
            var spot = new Vector3(cos, sin, 0) * Reach * MathF.Sqrt((i + 1f) / icons.Length);
            // Tweens left from an earlier Play would otherwise go on moving this icon, or hide it
            // mid-flight.
            icon.KillTweens();
            (icon.Position, icon.LocalScale) = (Vector3.Zero, Vector3.Zero);
            icon.SetActive(true);
            icon.MoveTo(spot, ScatterSeconds).Eased(Ease.OutCubic).InRealTime();
            icon.ScaleTo(1, ScatterSeconds).Eased(Ease.OutBack).InRealTime();
            Tween
                .Run(SwoopSeconds, t => Swoop(icon, spot, t))
                .For(icon)
                .Delay(ScatterSeconds + i * Stagger)
                .Eased(Ease.InQuad)
                .InRealTime()
                .OnComplete(() => icon.SetActive(false))
                .OnComplete(onLanded);
        }
    }

    void Swoop(SceneObject icon, Vector3 from, float t)
    {
        var to = counter.WorldCenter;
        // The first control point lies half as far out again, so the icon swings outward before
        // turning to the counter.
        icon.Position = Splines.Bezier(from, from * 1.5f, Vector3.Lerp(from * 1.5f, to, 0.6f), to, t);
        icon.LocalScale = new Vector3(1 - 0.3f * t);
    }
}
