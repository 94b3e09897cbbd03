namespace Tidemoor.Progression;

/// <summary>Centres a price and the coin after it, both of which end at this object.</summary>
public sealed class CostContainer : Component
{
    /// <summary>The gap between the two and the margin on either side, together.</summary>
    public const float Padding = 2.5f;

    public WorldText bonusText = null!;
    public SpriteRenderer icon = null!;

    protected override void OnStart()
    {
        var width = bonusText.Width + icon.Size.X + Padding;
        Owner.LocalPosition = new(width / 2 / Owner.WorldScale.X, Owner.LocalPosition.Y, 0);
    }
}
