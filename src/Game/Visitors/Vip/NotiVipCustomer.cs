namespace Tidemoor.Visitors;

/// <summary>Makes the VIP visitor's notice swell and shrink, a little past each end before it turns round.</summary>
public sealed class NotiVipCustomer : Component
{
    public float minScale = 0.94f;
    public float maxScale = 1.08f;

    /// <summary>Seconds from the smallest to the largest.</summary>
    public float duration = 0.45f;

    float scale;
    float rate;

    protected override void OnEnabled() => (scale, rate) = (minScale, (maxScale - minScale) / duration);

    protected override void OnUpdate()
    {
        scale += rate * Time.Delta;
        Owner.LocalScale = new(scale);
        if (scale >= maxScale)
            (scale, rate) = (maxScale, -rate);
        if (scale <= minScale)
            (scale, rate) = (minScale, -rate);
    }
}
