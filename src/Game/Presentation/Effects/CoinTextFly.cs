namespace Tidemoor.Presentation;

/// <summary>An amount just earned, floating up from where it was paid.</summary>
public sealed class CoinTextFly : TimedEffect
{
    public WorldText textMesh = null!;
    public float flyTime = 1.2f;
    public float flyDistance = 2;

    Vector3 start;

    /// <summary>Shows a payment over the visitor who made it. Every payment rises on its own.</summary>
    public static void ShowOver(Vector3 payer, SecuredDouble payment) =>
        Globals.instance.pooler.GetObj(TemplateStore.Instance.coinTextFly).Fly(payment, payer + 2 * Vector3.UnitY);

    public static float GetWidth(WorldText mesh) => mesh.Width;

    public void Fly(SecuredDouble coinAmount, Vector3 startPosition)
    {
        start = startPosition;
        textMesh.Text = "+" + coinAmount.Round().ToString("0.#");
        Owner.Rotation = Globals.instance.MainCamera.Owner.Rotation;
        ShowFor(flyTime);
        Place();
    }

    protected override void OnLateUpdate() => Place();

    void Place()
    {
        var left = 1 - Progress;
        Owner.Position = start + Vector3.UnitY * flyDistance * (1 - left * left);
        // It pops in and shrinks away, rather than blinking on and off.
        Owner.LocalScale = new(Maths.SmoothStep(0, 0.1f, Progress) * Maths.SmoothStep(0, 0.15f, left));
    }
}
