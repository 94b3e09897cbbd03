namespace Tidemoor.Engine.UI;

/// <summary>Fades or greys an element together with everything beneath it.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Grey { get; set; }

    /// <summary>When false, presses pass through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>From its present alpha. The tween's target is the group's object.</summary>
    public Tween FadeTo(float alpha, float duration) =>
        Tween.Value(Alpha, alpha, duration, value => Alpha = value).For(Owner);
}
