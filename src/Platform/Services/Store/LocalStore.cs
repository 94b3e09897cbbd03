using static System.FormattableString;

namespace Tidemoor.Platform;

/// <summary>
/// Stands in for the in-app store: sells the catalogue through a confirmation sheet, and charges nothing. As a phone's
/// store does, it keeps every purchase until the game answers that it is complete, and tells of those left unanswered
/// again at the next start.
/// </summary>
/// <param name="ledgerPath">Where the unanswered purchases outlive the run; none keeps them only in memory.</param>
public sealed class LocalStore(string? ledgerPath = null) : IPurchaseService, IPurchaseController, IPurchaseExtensions
{
    readonly PurchaseLedger unanswered = new(ledgerPath);
    IPurchaseListener? listener;
    bool purchasing;

    public string StoreName => "Local";
    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];
    public IReadOnlyDictionary<string, string>? IntroductoryPrices => null;

    public void Start(IPurchaseListener listener, IReadOnlyList<ProductDefinition> products)
    {
        this.listener = listener;
        Products = [.. products.Select(Listing).OfType<StoreProduct>()];
        Later.Run(() =>
        {
            if (Products.Count > 0)
            {
                listener.OnInitialized(this, this);
                DeliverUnanswered();
            }
            else
                listener.OnInitializeFailed(StoreFailure.NoProducts);
        });
    }

    public void StartPurchase(StoreProduct product)
    {
        if (purchasing)
        {
            Later.Run(() => listener?.OnPurchaseFailed(product, PurchaseFailure.AnotherUnderWay));
            return;
        }
        purchasing = true;
        PurchaseSheet.Show(Inventory.Instance.Find(product.Definition.Id)!, confirmed => Finish(product, confirmed));
    }

    public SubscriptionInfo ReadSubscription(StoreProduct product, string? introductoryJson) =>
        throw new NotSupportedException("The local store sells no subscriptions.");

    static StoreProduct? Listing(ProductDefinition definition)
    {
        if (Inventory.Instance.Find(definition.Id) is not { } entry)
            return null;
        var price = (decimal)entry.price;
        return new(
            definition,
            new(price, Invariant($"${price:0.00}"), entry.description, entry.description, "USD"),
            AvailableToPurchase: definition.Type != ProductType.Subscription
        );
    }

    void Finish(StoreProduct product, bool confirmed)
    {
        purchasing = false;
        if (!confirmed)
        {
            listener?.OnPurchaseFailed(product, PurchaseFailure.Cancelled);
            return;
        }
        // Written down before the game hears of it, so that a purchase paid for survives a crash while it is granted.
        unanswered.Add(product.Definition.Id);
        Deliver(product);
    }

    void DeliverUnanswered()
    {
        foreach (var id in unanswered.Ids)
        {
            if (Products.FirstOrDefault(product => product.Definition.Id == id) is { } product)
                Deliver(product);
        }
    }

    void Deliver(StoreProduct product)
    {
        if (listener?.OnPurchaseCompleted(product) == PurchaseAnswer.Complete)
            unanswered.Remove(product.Definition.Id);
    }
}
