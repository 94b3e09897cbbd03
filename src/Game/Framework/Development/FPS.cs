/*
 * Keeps a running mean of the frame time and shows its inverse, touching the label only when the
 * rounded rate changes.
 */
using System.Globalization;

namespace Vorle;

/// <summary>Writes the smoothed frame rate into the label on its object.</summary>
public sealed class FPS : Component
{
    const float Smoothing = 0.1f;

    Label? text;
    float deltaTime;
    float shown;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void Toggle() => Owner.SetActive(!Owner.ActiveSelf);

    protected override void OnStart() => text = Owner.Require<Label>();

    protected override void OnUpdate()
    {
        // Moves a tenth of the way to the newest frame time: 0.020 followed by a frame of 0.030
        // gives 0.021, shown as 48.
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        var rate = MathF.Round(1 / deltaTime);
        if (rate != shown)
            text?.Text = (shown = rate).ToString("f0", CultureInfo.InvariantCulture);
    }
}
