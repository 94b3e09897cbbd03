namespace Tidemoor.Content;

/// <summary>Swells and shrinks an element for as long as it is shown.</summary>
sealed class Pulse(float amount, float period) : ScaleMotion
{
    protected override float FactorAt(float seconds) => 1 + amount * MathF.Sin(seconds / period * MathF.Tau);
}
