/*
 * Sets up one cell per configured booster, in order, letting CellAt copy cells as needed.
 */
namespace Tidemoor.Progression;

/// <summary>The shop's boosters.</summary>
public sealed class BoosterListView : CellListView<CellDiamondBoostSpeed>
{
    public void Show(ShopConfig.BoosterConfig config)
    {
        foreach (var (index, item) in config.items.Index())
            CellAt(index).Setup(item);
    }
}
