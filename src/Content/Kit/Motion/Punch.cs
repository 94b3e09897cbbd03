/*
 * Play only stamps the time, and the scale follows from it on later updates.
 */
namespace Tidemoor.Content;

/// <summary>Swells an element for a moment, to acknowledge something.</summary>
sealed class Punch(float amount = 0.22f, float duration = 0.25f) : ScaleMotion
{
    double playedAt = double.MinValue;

    public void Play() => playedAt = Time.RealSeconds;

    protected override float FactorAt(float seconds)
    {
        var left = (float)Math.Max(0, 1 - (Time.RealSeconds - playedAt) / duration);
        // Squaring brings the peak forward, to left = 0.71, 29% of the way through.
        return 1 + amount * MathF.Sin(left * left * MathF.PI);
    }
}
