namespace Tidemoor.Visitors;

/// <summary>One section of a pier's deck, with a berth on either side. Its right axis points out to sea.</summary>
public sealed class PortFragment : Component
{
    public SceneObject[] slots = [];
    public MeshRenderer meshRenderer = null!;

    /// <summary>The shade the section throws on the water. The deck itself casts none in the park's shadow map.</summary>
    public SceneObject shadow = null!;
    public Material normalMat = null!;
    public Material specialMat = null!;

    /// <summary>What only a finished pier is decked out with.</summary>
    public SceneObject trim = null!;

    public enum SkinMode
    {
        SpecialWood,
        NormalWood,
    }

    public SceneObject RightSlot => slots[0];
    public SceneObject LeftSlot => slots[1];
    public SceneObject[] Slots => slots;
    public float Long => meshRenderer.Bounds.Size.Z;

    public void SetSkin(SkinMode mode)
    {
        meshRenderer.Material = mode == SkinMode.SpecialWood ? specialMat : normalMat;
        trim.SetActive(mode == SkinMode.SpecialWood);
    }
}
