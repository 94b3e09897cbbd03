namespace Tidemoor.Park;

/// <summary>What a manager's figure is doing. It has a round shadow only while it is on the ground.</summary>
public sealed class ManagerAnimation : Component
{
    public SceneObject blobShadow = null!;

    Animator? _anim;

    Animator Anim => _anim ??= Owner.Require<Animator>();

    public void Idle() => Enter(nameof(Idle), onGround: false);

    public void Walk() => Enter(nameof(Walk), onGround: true);

    public void Jump() => Enter(nameof(Jump), onGround: false);

    public void Write() => Anim.SetTrigger(nameof(Write));

    void Enter(string state, bool onGround)
    {
        blobShadow.SetActive(onGround);
        Anim.SetTrigger(state);
    }
}
