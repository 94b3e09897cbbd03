/*
 * Triggers the figure's one animation again each time its clip has run its length.
 */
namespace Tidemoor.Visitors;

/// <summary>Keeps the figure in the VIP visitor's popup moving.</summary>
public sealed class VipCustomerUI : Component
{
    const string walkTrigger = "idle1";

    public BakedAnimator animator = null!;

    Routine? loop;

    protected override void OnEnabled()
    {
        // Without this, enabling again could leave two loops triggering the same animator.
        loop?.Stop();
        loop = StartRoutine(Pose());
    }

    IEnumerator<Wait> Pose()
    {
        while (true)
        {
            animator.SetTrigger(walkTrigger);
            yield return Wait.Seconds(animator.GetClipDuration(walkTrigger));
        }
    }
}
