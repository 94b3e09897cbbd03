namespace Tidemoor.Services;

/// <summary>Grants what a product contains.</summary>
public static class PurchaseHandler
{
    public static void OnPurchased(Inventory.Product product)
    {
        Settings.Gem.Value += product.GemBonus;
        Settings.DataStorage.Save();
    }
}
