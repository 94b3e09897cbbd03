namespace Tidemoor.Presentation;

/// <summary>A pool's plain surface, which hides while a boost runs.</summary>
public class WaterPoolMesh : Component
{
    public void SetBoost(SecuredDouble value) => Owner.Require<MeshRenderer>().Enabled = value.Value <= 1;
}
