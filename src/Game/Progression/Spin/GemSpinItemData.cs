/*
 * Pays its fixed value straight into the gem balance, then plays the gem particles.
 */
namespace Tidemoor.Progression;

/// <summary>A number of gems.</summary>
public sealed class GemSpinItemData : SpinItemData
{
    public override void Bonus()
    {
        Settings.Gem.Value += value;
        Menu.Instance.uiParticles.PlayGemParticle();
    }
}
