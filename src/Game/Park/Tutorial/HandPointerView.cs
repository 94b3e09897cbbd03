namespace Tidemoor.Park;

/// <summary>The hand that points at what to tap. Its object stands at the fingertip.</summary>
public sealed class HandPointerView : Component
{
    public const string Tap = "Tap";

    public Animator anim = null!;

    public bool IsShowing => Owner.ActiveInHierarchy;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void ShowTap()
    {
        Show();
        anim.Play(Tap);
    }

    /// <param name="position">In <see cref="UiSpace"/>.</param>
    public void SetTarget(Vector3 position) => Owner.Position = position;
}
