namespace Tidemoor.Services;

/// <summary>Grants what a product contains.</summary>
public static class PurchaseHandler
{
    /// <returns>Whether the saved game now holds the grant.</returns>
    public static bool OnPurchased(Inventory.Product product) => OnPurchased([product]);

    /// <summary>Grants several products with one save, as when purchases are delivered again at a start.</summary>
    public static bool OnPurchased(IReadOnlyList<Inventory.Product> products)
    {
        var gems = 0.0;
        foreach (var product in products)
            gems += product.GemBonus;
        Settings.Gem.Value += gems;
        // The whole game, or the file would hold the gold spent since the last save without the upgrades it bought.
        var saved = LifecycleHelper.TrySaveAllData();
        Menu.Any?.uiParticles.PlayGemParticle();
        return saved;
    }
}
