namespace Tidemoor.Content;

/// <summary>Scales an element over real time, on top of whatever else scales it, such as a press.</summary>
abstract class ScaleMotion : Component
{
    /// <summary>A factor of 0 could not be divided out again.</summary>
    const float Smallest = 0.001f;

    float applied = 1;
    double shownAt;

    protected abstract float FactorAt(float seconds);

    protected override void OnEnabled()
    {
        shownAt = Time.RealSeconds;
        OnUpdate();
    }

    protected override void OnUpdate() => Apply(MathF.Max(Smallest, FactorAt((float)(Time.RealSeconds - shownAt))));

    protected override void OnDisabled() => Apply(1);

    void Apply(float factor)
    {
        if (factor != applied)
            Owner.LocalScale *= factor / applied;
        applied = factor;
    }
}
