namespace Tidemoor.Presentation;

/// <summary>A golden plane and its glitter over a pool, hidden until asked for.</summary>
public class GoldPoolEffect : Component
{
    public ParticleSystem effect = null!;
    public SceneObject goldPlane = null!;

    public bool EnableBoost
    {
        set
        {
            if (value)
                ShowEffect();
            else
                Hide();
        }
    }

    /// <summary>The gold boost leaves the pools as they are; the member is here for binders that name it.</summary>
    public void SetGoldBoost(SecuredDouble value) { }

    public void ShowEffect()
    {
        goldPlane.SetActive(true);
        effect.Owner.SetActive(true);
        effect.Play();
    }

    public void Hide()
    {
        goldPlane.SetActive(false);
        effect.Owner.SetActive(false);
    }

    protected override void OnEnabled() => Hide();
}
