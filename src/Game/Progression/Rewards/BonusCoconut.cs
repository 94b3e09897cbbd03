/*
 * Lays the label out anew for each sum, since the width of the text decides both the centring and
 * the size of the shadow.
 */
namespace Tidemoor.Progression;

/// <summary>The label under the fairy: a coin and a sum, centred on a shadow that fits them.</summary>
public sealed class BonusCoconut : Component
{
    const float ShadowSpread = 2.5f;

    public SpriteRenderer icon = null!;
    public WorldText bonusText = null!;
    public SpriteRenderer shadow = null!;

    public void UpdateData(SecuredDouble value)
    {
        bonusText.Text = value.ToString();
        var (textWidth, iconWidth) = (bonusText.Width, icon.Size.X);
        // An icon 2 wide at x = -1.5 and a text 6 wide give gap 0.5, width 8.5 and shift -1.75.
        var gap = MathF.Abs(icon.Owner.LocalPosition.X) - iconWidth / 2;
        var width = iconWidth + gap + textWidth;
        var shift = width / 2 - textWidth;
        bonusText.Owner.LocalPosition = new Vector3(shift, bonusText.Owner.LocalPosition.Y, 1);
        shadow.Owner.LocalPosition = new Vector3(-shift, 0, 1);
        shadow.Owner.LocalScale = shadow.Owner.LocalScale with { X = width / shadow.Size.X * ShadowSpread };
    }
}
