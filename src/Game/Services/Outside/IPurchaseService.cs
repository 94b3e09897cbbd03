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

    /// <summary>
    /// Told of a purchase that was paid for, also of one delivered again at a later start because it was never
    /// answered <see cref="PurchaseAnswer.Complete"/>.
    /// </summary>
    /// <returns>Complete once the purchase is granted, so that the service forgets it and the consumable can be bought
    /// again; pending to be told of it again.</returns>
    PurchaseAnswer OnPurchaseCompleted(StoreProduct product);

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

/// <summary>What the game answers the purchase service about a purchase that it was told of.</summary>
public enum PurchaseAnswer
{
    Pending,
    Complete,
}
