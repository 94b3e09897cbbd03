namespace Tidemoor.Park;

/// <summary>The hand that points at what to tap. Its object stands at the fingertip.</summary>
public sealed class HandPointerView : Component
{
    public const string Tap = "Tap";

    /// <summary>The room that the hand needs to the right of its fingertip, and below it.</summary>
    const float Reach = 120;

    public Animator anim = null!;

    public bool IsShowing => Owner.ActiveInHierarchy;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void ShowTap()
    {
        Show();
        anim.Play(Tap);
    }

    /// <summary>Near the right or the lower edge the hand is mirrored, so that it comes from inside the screen.</summary>
    /// <param name="position">In <see cref="UiSpace"/>.</param>
    public void SetTarget(Vector3 position)
    {
        var room = UiSpace.Size / 2 - new Vector2(position.X, -position.Y);
        Owner.Position = position;
        anim.Owner.LocalScale = new(room.X < Reach ? -1 : 1, room.Y < Reach ? -1 : 1, 1);
    }
}
