/*
 * Plays two idle clips in sequence at the start, then repeats the pair at random intervals for as
 * long as the routine runs.
 */
namespace Tidemoor.Visitors;

/// <summary>A member of staff who busies themselves now and then.</summary>
public sealed class Staff : Component
{
    public BakedAnimator animator = null!;
    public string triggerIdle1 = "idle1_staff";
    public string triggerIdle2 = "idle2_staff";
    public float deltaMinAnimation = 0.5f;
    public float deltaMaxAnimation = 2;

    protected override void OnStart() => StartRoutine(Work());

    IEnumerator<Wait> Work()
    {
        string[] sequence = [triggerIdle2, triggerIdle1];
        animator.SetTriggerSequence(sequence);
        // Waiting for both clips' length lets a sequence play out before another can be triggered.
        var total = animator.GetClipDuration(triggerIdle2) + animator.GetClipDuration(triggerIdle1);
        while (true)
        {
            yield return Wait.Seconds(total);
            yield return Wait.Seconds(Chance.Range(deltaMinAnimation, deltaMaxAnimation));
            // A draw below 0.5 skips this round, and both waits pass again before the next draw.
            if (Chance.Value >= 0.5f)
                animator.SetTriggerSequence(sequence);
        }
    }
}
