namespace Tidemoor.Content;

/// <summary>Springs an element up from nothing whenever it is shown.</summary>
sealed class PopIn(float delay) : ScaleMotion
{
    const float Duration = 0.3f;

    protected override float FactorAt(float seconds) => Ease.OutBack.Apply(Maths.Clamp01((seconds - delay) / Duration));
}
