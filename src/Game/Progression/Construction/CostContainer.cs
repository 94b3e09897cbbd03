namespace Tidemoor.Progression;

/// <summary>Centres a price and the coin after it, both of which end at this object.</summary>
public sealed class CostContainer : Component
{
    /// <summary>The gap between the two and the margin on either side, together.</summary>
    public const float Padding = 2.5f;

    /// <summary>What draws the price.</summary>
    public Renderer bonus = null!;
    public Renderer icon = null!;
    public WorldText bonusText = null!;

    protected override void OnStart()
    {
        // Written once more, so that the price is measured as it reads now.
        bonusText.Text = bonusText.Text;
        var width = WidthOf(bonus) + WidthOf(icon) + Padding;
        Owner.LocalPosition = new(width * 0.5f / Owner.WorldScale.X, Owner.LocalPosition.Y, 0);
    }

    static float WidthOf(Renderer renderer) => MathF.Abs(renderer.Bounds.Size.X / renderer.Owner.WorldScale.X);
}
