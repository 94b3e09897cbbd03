namespace Tidemoor.Presentation;

/// <summary>An amount just earned, floating up from where it was paid.</summary>
public sealed class CoinTextFly : TimedEffect
{
    /// <summary>The share of its flight after which an amount has risen clear of the next one.</summary>
    const float ClearAfter = 0.55f;

    /// <summary>Amounts nearer to each other than this on the screen would be read as one above the other.</summary>
    const float Crowded = 5;

    public WorldText textMesh = null!;
    public float flyTime = 1.2f;
    public float flyDistance = 2;

    Vector3 start;
    SecuredDouble amount;

    /// <summary>
    /// Shows a payment over the visitor who made it. At a busy till, or where riders land in a pool together, it is
    /// added to the amount that is only just rising there, so that each can be read.
    /// </summary>
    public static void ShowOver(Vector3 payer, SecuredDouble payment)
    {
        var (pool, template) = (Globals.instance.pooler, TemplateStore.Instance.coinTextFly);
        var place = payer + 2 * Vector3.UnitY;
        var depth = Globals.instance.MainCamera.Owner.Forward;
        var flying = pool.GetStore(template).GetListActive();
        for (var i = 0; i < flying.Count; i++)
        {
            if (flying[i] is not CoinTextFly { Progress: < ClearAfter } text)
                continue;
            // Places one behind the other are one place on the screen.
            var apart = text.Owner.Position - place;
            if ((apart - depth * Vector3.Dot(apart, depth)).Length() < Crowded)
            {
                text.Write(text.amount + payment);
                return;
            }
        }
        pool.GetObj(template).Fly(payment, place);
    }

    public static float GetWidth(WorldText mesh) => mesh.Width;

    public void Fly(SecuredDouble coinAmount, Vector3 startPosition)
    {
        start = startPosition;
        Write(coinAmount);
        Owner.Rotation = Globals.instance.MainCamera.Owner.Rotation;
        ShowFor(flyTime);
        Place();
    }

    protected override void OnLateUpdate() => Place();

    void Write(SecuredDouble value)
    {
        amount = value;
        textMesh.Text = "+" + value.Round().ToString("0.#");
    }

    void Place()
    {
        var left = 1 - Progress;
        Owner.Position = start + Vector3.UnitY * flyDistance * (1 - left * left);
        // It pops in and shrinks away, rather than blinking on and off.
        Owner.LocalScale = new(Maths.SmoothStep(0, 0.1f, Progress) * Maths.SmoothStep(0, 0.15f, left));
    }
}
