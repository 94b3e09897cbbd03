/*
 * Tells the decoration popup who sells, and casts each reported purchase, which must be a
 * PortOrnament.
 */
namespace Tidemoor.Visitors;

/// <summary>The harbour's three decorations.</summary>
public sealed class PortOrnamentPopup : DecorationPopup
{
    protected override string Seller => AttractionManager.Instance.port.name;

    protected override void ReportBought(Upgradable bought) => Analytics.OnOrnamentBought((PortOrnament)bought);
}
