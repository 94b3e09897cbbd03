namespace Tidemoor.Visitors;

/// <summary>Makes the VIP visitor's notice swell and shrink.</summary>
public sealed class NotiVipCustomer : Component
{
    public float minScale = 0.94f;
    public float maxScale = 1.08f;

    /// <summary>Seconds from the smallest to the largest.</summary>
    public float duration = 0.45f;

    float time;

    protected override void OnEnabled() => time = 0;

    protected override void OnUpdate()
    {
        time = Maths.Repeat(time + Time.Delta, 2 * duration);
        Owner.LocalScale = new(Maths.Lerp(minScale, maxScale, Maths.PingPong(time / duration, 1)));
    }
}
