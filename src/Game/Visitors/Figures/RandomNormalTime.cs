namespace Tidemoor.Visitors;

/// <summary>Starts the animator on its object at a random moment of its first state, so that a row of figures is out of step.</summary>
public sealed class RandomNormalTime : Component
{
    protected override void OnStart()
    {
        var animator = Owner.Require<Animator>();
        if (animator.Current is { } state)
            animator.Play(state.Name, Chance.Value);
    }
}
