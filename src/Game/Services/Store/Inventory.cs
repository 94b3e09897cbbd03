/*
 * Holds the catalogue of products with their prices, bonuses and store data, loaded as an asset
 * through Instance. The constructor ranks the products by price, and lookups go by the game's own
 * product id. Once the purchase service is ready, Store passes each product's localized data to
 * UpdateMetadata, which changes the catalogue entry itself.
 */
namespace Tidemoor.Services;

/// <summary>The catalogue of what the in-app store sells.</summary>
public sealed partial class Inventory
{
    public const string Path = "Inventory";

    public Inventory(IReadOnlyList<Product> products)
    {
        Products = products;
        // Only Index is set; the list keeps its order. Prices 4.99, 0.99 and 1.99 get ranks 2, 0
        // and 1, and equal prices are ranked in list order.
        foreach (var (rank, product) in products.OrderBy(product => product.price).Index())
            product.Index = rank;
    }

    public enum BonusType
    {
        Gold,
        Gem,
        Powerup,
        Blade,
        RemoveAds,
        GoldMultiplier,
        Subscription,
        TimeTravel,
    }

    /// <summary>One thing that a product grants. The game grants only gems.</summary>
    public sealed record Bonus(BonusType type = BonusType.Gold, int amount = 0, object? data = null);

    public readonly record struct SubscriptionPeriod(
        int freeTrial,
        PeriodUnit freeTrialUnit,
        int period,
        PeriodUnit periodUnit
    );

    public static Inventory Instance => Assets.Load<Inventory>(Path);

    /// <summary>A prefix of the product ids, which nothing reads.</summary>
    public string idPrefix = "";

    public IReadOnlyList<Product> Products { get; }
    public string[] IDs => [.. Products.Select(product => product.id)];

    public static bool BonusWithData(BonusType type) =>
        type is BonusType.Powerup or BonusType.Blade or BonusType.Subscription;

    /// <summary>
    /// Compares ids exactly; a null or unknown id gives null.
    /// </summary>
    public Product? Find(string? id) => Products.FirstOrDefault(product => product.id == id);

    public void UpdateMetadata(string id, ProductMetadata metadata, SubscriptionInfo? subscriptionInfo)
    {
        if (Find(id) is not { } product)
        {
            Log.Error($"Product id '{id}' not found");
            return;
        }
        product.Metadata = metadata;
        product.SubscriptionInfo = subscriptionInfo;
    }
}
