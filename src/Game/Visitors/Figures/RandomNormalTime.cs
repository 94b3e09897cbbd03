namespace Tidemoor.Visitors;

/// <summary>
/// The first time that the animator on its object enters a state, moves it to a random moment of that state, so that
/// a row of figures is out of step.
/// </summary>
public sealed class RandomNormalTime(string state) : Component
{
    bool randomed;

    Animator Animator => field ??= Owner.Require<Animator>();

    protected override void OnUpdate()
    {
        if (randomed || Animator.Current?.Name != state)
            return;
        randomed = true;
        Animator.Play(state, Chance.Value);
    }
}
