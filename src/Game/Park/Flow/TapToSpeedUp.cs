namespace Tidemoor.Park;

/// <summary>The tutorial's hint that tapping speeds the park up.</summary>
public sealed class TapToSpeedUp : Component
{
    public SceneObject bgText = null!;

    public void SetActive(bool active, bool showBgText)
    {
        if (active)
            bgText.SetActive(showBgText);
        Owner.SetActive(active);
    }
}
