namespace Vorle;

/// <summary>A progress bar.</summary>
public sealed class ProgressView : Component
{
    public Image innerImage = null!;

    /// <param name="percent">From 0 to 1.</param>
    public void SetPercent(float percent) => innerImage.FillAmount = percent;

    public void SetActive(bool active) => Owner.SetActive(active);
}
