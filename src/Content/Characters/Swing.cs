namespace Tidemoor.Content;

/// <summary>A limb's angles from hanging straight down: forwards, and out to its own side.</summary>
public readonly record struct Swing(float Forward, float Out = 0)
{
    public static Swing Lerp(Swing a, Swing b, float t) =>
        new(float.Lerp(a.Forward, b.Forward, t), float.Lerp(a.Out, b.Out, t));
}
