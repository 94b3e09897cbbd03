/*
 * Copies its target's position and rotation in each late update until its three seconds end.
 */
namespace Tidemoor.Presentation;

/// <summary>The sparkle that follows a newly bought swim ring.</summary>
public sealed class PhaoMoiParticle : TimedEffect
{
    SceneObject? target;

    public void Show(SceneObject? target)
    {
        this.target = target;
        // Placed before activation, so a reused sparkle doesn't start at its old spot.
        Follow();
        ShowFor(seconds: 3);
    }

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        if (target is not null)
            (Owner.Position, Owner.Rotation) = (target.Position, target.Rotation);
    }
}
