namespace Tidemoor.Progression;

/// <summary>The sign of a speed boost, coloured by its factor.</summary>
public sealed class BoostSpeedIconView : Component
{
    const int LeastFactor = 2;

    public Image image = null!;
    public Label text = null!;

    /// <summary>From the least factor upwards. A factor beyond either end takes the nearest.</summary>
    public Color[] colors = [];

    public void Show(int factor)
    {
        image.Color = text.Color = colors[Math.Clamp(factor - LeastFactor, 0, colors.Length - 1)];
        text.Text = FormattableString.Invariant($"x{factor}");
    }
}
