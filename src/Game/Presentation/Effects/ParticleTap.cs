/*
 * Draws the sparkle at one fixed depth, whatever Z the caller's position has.
 */
namespace Tidemoor.Presentation;

/// <summary>The sparkle under a tap.</summary>
public sealed class ParticleTap : TimedEffect
{
    const float Depth = 10;

    public void Show(Vector3 position)
    {
        Owner.Position = position with { Z = Depth };
        ShowFor(seconds: 2);
    }
}
