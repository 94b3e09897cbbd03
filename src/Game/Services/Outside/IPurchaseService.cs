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
    /// Told of a purchase that was paid for. Its <see cref="StoreProduct.TransactionId"/> is its own, and comes again
    /// when the same purchase is delivered again.
    /// </summary>
    /// <returns>Complete once the grant is saved, so that the service forgets the purchase and the consumable can be
    /// bought again; pending to be told of it again at the next start.</returns>
    PurchaseAnswer OnPurchaseCompleted(StoreProduct product);

    /// <summary>
    /// Told once, right after <see cref="OnInitialized"/>, of every purchase that the service still holds unanswered
    /// from earlier runs, all at once (an empty list when there is none). A purchase not among them is never delivered
    /// again.
    /// </summary>
    /// <returns>The answer to each purchase, in the same order.</returns>
    PurchaseAnswer[] OnPurchasesDeliveredAgain(IReadOnlyList<StoreProduct> purchases);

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
