using static System.FormattableString;

namespace Tidemoor.Platform;

/// <summary>Stands in for the in-app store: sells the catalogue through a confirmation sheet, and charges nothing.</summary>
public sealed class LocalStore : IPurchaseService, IPurchaseController, IPurchaseExtensions
{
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
                listener.OnInitialized(this, this);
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
        if (confirmed)
            listener?.OnPurchaseCompleted(product);
        else
            listener?.OnPurchaseFailed(product, PurchaseFailure.Cancelled);
    }
}
