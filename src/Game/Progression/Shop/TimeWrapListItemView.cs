/*
 * Sets up one cell for each configured item, in list order, through the inherited CellAt.
 */
namespace Tidemoor.Progression;

/// <summary>The shop's time warps.</summary>
public sealed class TimeWrapListItemView : CellListView<CellTimeWarp>
{
    public void Show(ShopConfig.TimeWarpConfig config)
    {
        foreach (var (index, item) in config.items.Index())
            CellAt(index).Setup(item);
    }
}
