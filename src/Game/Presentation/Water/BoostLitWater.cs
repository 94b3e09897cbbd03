/*
 * Keeps the boost light's strength and position in the renderer's own shader properties. Every
 * change of strength goes through FadeSpeedBoost, which tweens it or sets it at once, while
 * subclasses move the light by calling Scroll each frame.
 */
namespace Tidemoor.Presentation;

/// <summary>Water along which a light runs while the speed boost lasts.</summary>
public abstract class BoostLitWater : Component
{
    public const string LightPosition = "_BoostLightPosition";
    public const string LightStrength = "_BoostLightMult";

    public MeshRenderer meshRenderer = null!;
    public float boostLightSpeed = 35;

    Tween? fade;

    public bool EnableBoost
    {
        // With a fade time of 0 only the target counts: true sets strength 1 at once, false sets
        // 0.
        set => FadeSpeedBoost(value ? 0 : 1, value ? 1 : 0, 0);
    }

    public void SetBoost(SecuredDouble value) => EnableBoost = value.Value > 1;

    public void ShowMesh() => meshRenderer.Enabled = true;

    public void HideMesh() => meshRenderer.Enabled = false;

    public void ShowSpeedBoost(float fadeTime) => FadeSpeedBoost(0, 1, fadeTime);

    public void HideSpeedBoost(float fadeTime) => FadeSpeedBoost(1, 0, fadeTime);

    public void FadeSpeedBoost(float from, float to, float fadeTime)
    {
        // An older fade left running would go on writing its own strength over the new one.
        fade?.Kill();
        if (fadeTime > 0)
            fade = Tween.Value(from, to, fadeTime, SetStrength).For(this);
        else
            SetStrength(to);
    }

    protected void Scroll(string property, float speed)
    {
        var properties = meshRenderer.Properties;
        properties.SetFloat(property, properties.GetFloat(property) + Time.Delta * speed);
    }

    void SetStrength(float strength) => meshRenderer.Properties.SetFloat(LightStrength, strength);
}
