/*
 * Maps linear progress to eased progress: Apply holds the ease-in formulas, and Out and InOut
 * derive further shapes by calling it again with mirrored or doubled progress.
 */
namespace Tidemoor.Engine;

public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// InBack stays below 0 until t reaches 1.7 / 2.7, about 0.63; OutBack mirrors this and rises
    /// above 1.
    /// </summary>
    const float Overshoot = 1.7f;

    /// <summary>Maps progress in [0, 1] to eased progress, which starts at exactly 0 and ends at exactly 1.</summary>
    public static float Apply(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Out(Ease.InBack, t),
            _ => t,
        };

    /// <summary>
    /// Turns the ease-in half a turn: OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;
}
