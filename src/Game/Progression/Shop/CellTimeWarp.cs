/*
 * Sells gold worth a configured number of seconds of income: Setup fills the cell, and
 * StartTimeWarp takes the gems, pays the gold and reports the use.
 */
namespace Tidemoor.Progression;

/// <summary>Some time's worth of the park's income, for gems.</summary>
public sealed class CellTimeWarp : Component
{
    public Label text = null!;
    public Label title = null!;
    public DiamondButton diamondButton = null!;
    public Image icon = null!;
    public Sprite[] sprites = [];

    public ShopConfig.TimeWarpConfig.ConfigData Data { get; private set; } = new();

    /// <summary>
    /// Worked out at each read, so ShowGold must run again for the title to follow a changed
    /// income. An income of 2 over 3600 seconds gives 7200.
    /// </summary>
    public SecuredDouble EstimateGold => Parameters.Instance.IncomePerSecond.Value * Data.second;

    public void Setup(ShopConfig.TimeWarpConfig.ConfigData data)
    {
        Data = data;
        text.Text = CellBoostSpeed.TimeText(data.second, CellBoostSpeed.TimeFormat.Minute);
        ShowGold();
        icon.Sprite = data.PictureFrom(sprites);
        diamondButton.Setup(data.diamond);
    }

    public void ShowGold() => title.Text = EstimateGold.FormattedString;

    public void StartTimeWarp()
    {
        Settings.Gem.Value -= Data.diamond;
        Payout.Gold(EstimateGold);
        Analytics.OnShopTimeWarpUsed(Data.Index);
    }
}
