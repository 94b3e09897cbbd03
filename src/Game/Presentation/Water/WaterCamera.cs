namespace Tidemoor.Presentation;

/// <summary>Has the camera on its object give the water shaders the depth of what lies under them.</summary>
public class WaterCamera : Component
{
    protected override void OnEnabled() => Owner.Require<Camera>().RendersDepthTexture = true;

    protected override void OnDisabled() => Owner.Require<Camera>().RendersDepthTexture = false;
}
