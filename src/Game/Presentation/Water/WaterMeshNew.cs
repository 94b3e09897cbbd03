namespace Tidemoor.Presentation;

/// <summary>Water that is modelled rather than built from a curve. Its boost light runs against a ribbon's.</summary>
public class WaterMeshNew : BoostLitWater
{
    // The loading screen shows water before the parameters exist.
    protected override void OnEnabled() => SetBoost(Parameters.Instance?.VideoSpeedBonus.Value ?? 1);

    protected override void OnUpdate() => Scroll(LightPosition, -boostLightSpeed);
}
