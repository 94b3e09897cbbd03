namespace Tidemoor.Content;

sealed class Pulse(float amount, float period) : ScaleMotion
{
    protected override float FactorAt(float seconds) => 1 + amount * MathF.Sin(seconds / period * MathF.Tau);
}
