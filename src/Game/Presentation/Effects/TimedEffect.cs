namespace Tidemoor.Presentation;

/// <summary>A pooled effect that returns to its pool when its time is up.</summary>
public abstract class TimedEffect : ObjPooler
{
    float lifetime;
    float age;

    /// <summary>From 0 when it is shown to 1 when its time is up.</summary>
    protected float Progress => Maths.Clamp01(age / lifetime);

    protected void ShowFor(float seconds)
    {
        (lifetime, age) = (seconds, 0);
        Active();
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        if (age >= lifetime)
            InActive();
    }
}
