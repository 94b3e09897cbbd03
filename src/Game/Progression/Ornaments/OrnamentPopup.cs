/*
 * Names the active attraction as the seller, or null when the active model is not an
 * AttractionData.
 */
namespace Tidemoor.Progression;

/// <summary>The active attraction's four decorations.</summary>
public sealed class OrnamentPopup : DecorationPopup
{
    protected override string? Seller => (AttractionManager.Instance.ActiveUpgradeModel as AttractionData)?.name;

    protected override void ReportBought(Upgradable bought) => Analytics.OnOrnamentBought((Ornament)bought);
}
