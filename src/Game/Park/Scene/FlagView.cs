/*
 * Puts a pooled sign post at its anchor's origin, and asks the shadow caster, if there is one, for
 * shadows once it stands there.
 */
namespace Tidemoor.Park;

/// <summary>The sign post that announces an attraction.</summary>
public sealed class FlagView : ObjPooler
{
    public void Show(SceneObject anchor)
    {
        Owner.SetParent(anchor);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        Active();
        UpdateShadow();
    }

    public void UpdateShadow()
    {
        Log.Info("CastShadow!");
        ShadowCaster.Instance?.Create();
    }
}
