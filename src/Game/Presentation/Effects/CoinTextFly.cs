namespace Tidemoor.Presentation;

/// <summary>An amount just earned, floating up from where it was paid.</summary>
public sealed class CoinTextFly : ObjPooler
{
    public WorldText textMesh = null!;
    public float flyTime = 1.2f;
    public float flyDistance = 2;

    /// <summary>Shows a payment over the visitor who made it. Every payment rises on its own.</summary>
    public static void ShowOver(Vector3 payer, SecuredDouble payment) =>
        Globals.instance.pooler.GetObj(TemplateStore.Instance.coinTextFly).Fly(payment, payer + 2 * Vector3.UnitY);

    public static float GetWidth(WorldText mesh) => mesh.Width;

    public void Fly(SecuredDouble coinAmount, Vector3 startPosition)
    {
        Owner.Position = startPosition;
        textMesh.Text = "+" + coinAmount.Round().ToString("0.#");
        Owner.Rotation = Globals.instance.MainCamera.Owner.Rotation;
        Active();
        Owner.KillTweens();
        var top = Owner.Position.Y + flyDistance;
        Tween
            .To(
                () => Owner.LocalPosition.Y,
                y => Owner.LocalPosition = Owner.LocalPosition with { Y = y },
                top,
                flyTime
            )
            .For(Owner)
            .Eased(Ease.OutQuad)
            .OnComplete(InActive);
    }
}
