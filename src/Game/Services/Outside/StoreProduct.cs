namespace Tidemoor.Services;

/// <summary>A product as the purchase service knows it; a purchase of it also carries the purchase's own id.</summary>
public sealed record StoreProduct(
    ProductDefinition Definition,
    ProductMetadata Metadata,
    bool AvailableToPurchase = true,
    string? Receipt = null,
    string? TransactionId = null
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

    /// <summary>The service could not keep a record of the purchase, so it did not take it.</summary>
    NotRecorded,
}
