namespace Tidemoor.Services;

/// <summary>A product as the purchase service knows it.</summary>
public sealed record StoreProduct(
    ProductDefinition Definition,
    ProductMetadata Metadata,
    bool AvailableToPurchase = true,
    string? Receipt = null
);

public sealed record ProductDefinition(string Id, string StoreSpecificId, ProductType Type);

public sealed record ProductMetadata(
    decimal Price,
    string PriceText,
    string Title,
    string Description,
    string Currency
);

public sealed record SubscriptionInfo(
    string ProductId,
    DateTime PurchaseDate,
    DateTime ExpiryDate,
    bool IsSubscribed,
    bool IsFreeTrial,
    bool IsAutoRenewing
);

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum PeriodUnit
{
    Day,
    Month,
    Week,
    Year,
    NotAvailable,
}

public enum StoreFailure
{
    ServiceUnavailable,
    NoProducts,
}

public enum PurchaseFailure
{
    Cancelled,
    AnotherUnderWay,
}
