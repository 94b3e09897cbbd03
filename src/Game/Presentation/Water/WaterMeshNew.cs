namespace Tidemoor.Presentation;

/// <summary>Water that is modelled rather than built from a curve. Its boost light runs against a ribbon's.</summary>
public class WaterMeshNew : BoostLitWater
{
    protected override void OnEnabled()
    {
        EnableBoost = false;
        SetBoost(Parameters.Instance.VideoSpeedBonus.Value);
    }

    protected override void OnUpdate() => Scroll(LightPosition, -boostLightSpeed);
}
