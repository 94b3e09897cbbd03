namespace Tidemoor.Services;

/// <summary>Grants what a product contains.</summary>
public static class PurchaseHandler
{
    public static void OnPurchased(Inventory.Product product)
    {
        Settings.Gem.Value += product.GemBonus;
        // The whole game, or the file would hold the gold spent since the last save without the upgrades it bought.
        LifecycleHelper.SaveAllData();
        Menu.Any?.uiParticles.PlayGemParticle();
    }
}
