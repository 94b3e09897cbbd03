using static System.FormattableString;

namespace Tidemoor.Platform;

/// <summary>
/// Stands in for the in-app store: sells the catalogue through a confirmation sheet, and charges nothing. As a phone's
/// store does, it gives every purchase an id of its own, keeps it until the game answers that it is complete, and tells
/// of those left unanswered again at the next start, all at once.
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
        // A purchase that cannot be written down is not taken, as a store that cannot reach its server does.
        if (unanswered.Add(product.Definition.Id) is not { } purchase)
        {
            listener?.OnPurchaseFailed(product, PurchaseFailure.NotRecorded);
            return;
        }
        if (listener?.OnPurchaseCompleted(product with { TransactionId = purchase.Id }) == PurchaseAnswer.Complete)
            unanswered.Settle([purchase.Id], []);
    }

    /// <summary>All at once, so that the game grants them with one save however many there are.</summary>
    void DeliverUnanswered()
    {
        Dictionary<string, StoreProduct> sold = [];
        foreach (var product in Products)
            sold.TryAdd(product.Definition.Id, product);
        var pending = unanswered.Pending;
        var deliverable = Array.FindAll(pending, purchase => sold.ContainsKey(purchase.Product));
        var unsold = Array.FindAll(pending, purchase => !sold.ContainsKey(purchase.Product));
        var answers = listener!.OnPurchasesDeliveredAgain([
            .. deliverable.Select(purchase => sold[purchase.Product] with { TransactionId = purchase.Id }),
        ]);
        unanswered.Settle(
            deliverable.Where((_, index) => answers[index] == PurchaseAnswer.Complete).Select(purchase => purchase.Id),
            unsold
        );
    }
}
