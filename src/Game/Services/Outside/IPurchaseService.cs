namespace Tidemoor.Services;

/// <summary>The platform's in-app purchase service. It answers its listener later, on the main thread.</summary>
public interface IPurchaseService
{
    /// <summary>The store whose product ids this service uses.</summary>
    string StoreName { get; }

    void Start(IPurchaseListener listener, IReadOnlyList<ProductDefinition> products);
}

public interface IPurchaseListener
{
    void OnInitialized(IPurchaseController controller, IPurchaseExtensions extensions);
    void OnInitializeFailed(StoreFailure reason);

    /// <summary>Returning completes the purchase, so that a consumable can be bought again.</summary>
    void OnPurchaseCompleted(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}

public interface IPurchaseController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void StartPurchase(StoreProduct product);
}

public interface IPurchaseExtensions
{
    /// <summary>Introductory offers as JSON, by store-specific product id.</summary>
    IReadOnlyDictionary<string, string>? IntroductoryPrices { get; }

    SubscriptionInfo ReadSubscription(StoreProduct product, string? introductoryJson);
}
