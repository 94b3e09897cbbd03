namespace Tidemoor.Park;

/// <summary>The hand that shows how to drag the park along.</summary>
public sealed class DragView : Component
{
    public const string LeftRight = "DragLeftRight";
    public const string RightLeft = "DragRightLeft";

    public Animator animator = null!;

    public void SetActive(bool active, string animationName)
    {
        Owner.SetActive(active);
        if (active)
            animator.Play(animationName);
    }
}
