/*
 * Puts a gem price in front of the inherited boost: OnClick takes the gems and reports the use,
 * then leaves activation to the base.
 */
namespace Tidemoor.Progression;

/// <summary>A speed boost for gems. While one runs, it takes none.</summary>
public sealed class CellDiamondBoostSpeed : CellBoostSpeed
{
    public DiamondButton diamondButton = null!;
    public Image icon = null!;
    public Sprite[] sprites = [];

    public ShopConfig.BoosterConfig.ConfigData Data { get; private set; } = new();

    public void Setup(ShopConfig.BoosterConfig.ConfigData data)
    {
        Data = data;
        icon.Sprite = data.PictureFrom(sprites);
        diamondButton.Setup(data.diamond);
        Setup(data.factor, data.second);
    }

    public override void OnClick()
    {
        // Must precede the base call, which activates the boost and would turn this test false.
        if (!Boost.Activated)
        {
            Settings.Gem.Value -= Data.diamond;
            Analytics.OnShopBoosterUsed(Data.Index);
        }
        base.OnClick();
    }
}
