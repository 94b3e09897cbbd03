namespace Vorle;

/// <summary>The settings of a flat grid, for the tool that builds it into the mesh renderer on the same object.</summary>
public class PlaneMaker : Component
{
    /// <summary>In cells.</summary>
    public int width;
    public int height;
    public float quadWidth;
    public float quadHeight;
    public bool useCustomUV;
    public Vector2[] customUV = [];

    public MeshRenderer MeshRenderer => Owner.Require<MeshRenderer>();
}
