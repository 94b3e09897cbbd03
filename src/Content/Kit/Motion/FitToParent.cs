namespace Tidemoor.Content;

/// <summary>Scales an element with the height of the rectangle that holds it, so that both grow and shrink together.</summary>
sealed class FitToParent(float fullHeight) : ScaleMotion
{
    protected override float FactorAt(float seconds) => Owner.Parent!.Rect().SizeDelta.Y / fullHeight;
}
