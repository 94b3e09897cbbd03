namespace Tidemoor.Progression;

/// <summary>The sign of a speed boost, coloured by its factor.</summary>
public sealed class BoostSpeedIconView : Component
{
    const int LeastFactor = 2;

    public Image image = null!;
    public Label text = null!;

    /// <summary>From the least factor upwards, one for each factor that the shop offers.</summary>
    public Color[] colors = [];

    public void Show(int factor)
    {
        image.Color = text.Color = colors[factor - LeastFactor];
        text.Text = FormattableString.Invariant($"x{factor}");
    }
}
