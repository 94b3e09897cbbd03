/*
 * Fills the shop's cells from the shared ShopConfig whenever the popup begins to show: OnBeginShow
 * runs UpdateUI, which hands each cell its part of the config, and then reports the opening to
 * analytics. EnableFeature is static, so ShopElement can ask it without a popup at hand.
 */
namespace Tidemoor.Progression;

/// <summary>The shop. Its cells are filled anew at each opening, so that they follow the park's income.</summary>
public sealed class ShopPopup : Popup
{
    public CellBoostSpeed freeValueBoostSpeed = null!;
    public CellBuyDiamond cellBuyDiamond = null!;
    public TimeWrapListItemView timeWrapListItemView = null!;
    public BoosterListView boosterListView = null!;
    public SceneObject iapGroup = null!;

    /// <summary>
    /// Read from the parameter at each call, so a changed value counts from the next check on.
    /// </summary>
    public static bool EnableFeature => Parameters.Instance.CFEnableShop.Value.AsBool();

    public static ShopConfig Config => Globals.instance.shopConfig;

    public void UpdateUI()
    {
        var free = Config.freeValueConfig;
        freeValueBoostSpeed.Setup(free.boostSpeedConfig.factor, free.boostSpeedConfig.seconds);
        cellBuyDiamond.Setup(free.diamondConfig.diamond);
        timeWrapListItemView.Show(Config.timeWarpConfig);
        boosterListView.Show(Config.boosterConfig);
        iapGroup.SetActive(true);
    }

    public void AddGem()
    {
        cellBuyDiamond.Buy();
        Menu.Instance.uiParticles.PlayGemParticle();
    }

    protected override void OnBeginShow(object? data, bool animated)
    {
        base.OnBeginShow(data, animated);
        UpdateUI();
        Analytics.OnShopOpened();
    }
}
