namespace Tidemoor.Presentation;

/// <summary>A pool's normal and gold looks. The blend is on the gold material, so pools that share it turn together.</summary>
public class Pool : Component
{
    public const string Blend = "_Lerp";
    public const string Tiling = "_MainTex_ST";

    public Material normalMaterial = null!;
    public Material goldMaterial = null!;
    public MeshRenderer renderer = null!;
    public float transitionDuration = 1;

    /// <summary>A pool keeps its look whatever the boost; the member is here for binders that name it.</summary>
    public void SetBoost(SecuredDouble boost) { }

    public void SetNormal()
    {
        renderer.Material = normalMaterial;
        ClearGoldTilingBlock();
    }

    public void SetGold()
    {
        renderer.Material = goldMaterial;
        ApplyGoldTilingBlock();
    }

    public void ClearGoldTilingBlock() => renderer.SetPropertyBlock(null);

    /// <summary>Tiles the gold pattern by the pool's size.</summary>
    public void ApplyGoldTilingBlock()
    {
        var scale = Owner.LocalScale * renderer.Owner.LocalScale;
        ClearGoldTilingBlock();
        renderer.Properties.SetVector(Tiling, new Vector4(scale.X * 0.495f / 1.1f, scale.Z * 0.9f * 0.5f, 0, 0));
    }

    public void AnimateShow()
    {
        SetGold();
        Fade(0, 1);
    }

    public void AnimateHide() => Fade(1, 0).OnComplete(SetNormal);

    Tween Fade(float from, float to)
    {
        Tween.KillAll(goldMaterial);
        goldMaterial.SetFloat(Blend, from);
        return Tween
            .Value(from, to, transitionDuration, blend => goldMaterial.SetFloat(Blend, blend))
            .For(goldMaterial);
    }
}
