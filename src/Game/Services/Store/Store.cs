namespace Tidemoor.Services;

/// <summary>The game's side of the in-app purchase service: declares the products, starts purchases, grants them.</summary>
public sealed class Store : IPurchaseListener
{
    public const string GooglePlay = "GooglePlay";
    public const string AppleAppStore = "AppleAppStore";

    const string IAP_BOUGHT_KEY = "iap-";

    static Store? instance;

    IPurchaseController? controller;

    static Store() => Statics.OnReset(() => instance = null);

    public static Store Instance => instance ?? throw new InvalidOperationException("The store was not started.");

    /// <summary>No purchase turns ads off.</summary>
    public static bool ShouldShowAds => true;

    public static void Initialize()
    {
        if (instance is not null)
            return;
        instance = new();

        var service = Host.Get<IPurchaseService>();
        ProductDefinition[] products =
        [
            .. Inventory.Instance.Products.Select(product => new ProductDefinition(
                product.id,
                product.IdInStore(service.StoreName),
                product.productType
            )),
        ];
        var names = string.Join(", ", products.Select(product => $"{product.Id} ({product.StoreSpecificId})"));
        Logger.Log<Store>("Initializing Store with {0} products: {1}", products.Length, names);
        Log.Guard(() => service.Start(instance, products), "Starting the store");
    }

    public static bool HasBought(string pid) => Settings.PrefsGetBool(IAP_BOUGHT_KEY + pid, false);

    public StoreProduct? GetProduct(string pid) =>
        controller?.Products.FirstOrDefault(product => product.Definition.Id == pid);

    public void Purchase(string productId)
    {
        if (controller is null)
        {
            Logger.Error<Store>("Store not initialized");
            return;
        }
        if (GetProduct(productId) is not { AvailableToPurchase: true } product)
        {
            Log.Info($"Cannot purchase {LogText.Quote(productId)}");
            return;
        }
        EventDispatcher.Instance.Dispatch(EventType.PurchaseStart, productId);
        SessionSettings.AppPausedByAds = true;
        controller.StartPurchase(product);
    }

    /// <summary>Everything on sale is consumable, so there is nothing to restore.</summary>
    public void RestorePurchases() { }

    public void OnInitialized(IPurchaseController controller, IPurchaseExtensions extensions)
    {
        this.controller = controller;
        foreach (var product in controller.Products)
        {
            var subscription = Subscriptions.GetSubscriptionInfo(product, extensions);
            Inventory.Instance.UpdateMetadata(product.Definition.Id, product.Metadata, subscription);
        }
        Logger.Log<Store>("Finish initizlized!");
    }

    public void OnInitializeFailed(StoreFailure reason) => Logger.Error<Store>("Store.OnInitializeFailed {0}", reason);

    public PurchaseAnswer OnPurchaseCompleted(StoreProduct product)
    {
        var pid = product.Definition.Id;
        var granted = HandlePurchase(pid);
        EventDispatcher.Instance.Dispatch(EventType.PurchaseFinish, pid);
        if (granted)
            EventDispatcher.Instance.Dispatch(EventType.PurchaseSuccess, pid);
        return PurchaseAnswer.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) =>
        EventDispatcher.Instance.Dispatch(EventType.PurchaseFinish, product.Definition.Id);

    static bool HandlePurchase(string pid)
    {
        SetBought(pid);
        var product = Inventory.Instance.Find(pid);
        if (product is not null)
        {
            PurchaseHandler.OnPurchased(product);
            Analytics.OnPurchased(product);
        }
        else
        {
            Logger.Error<Store>("No Product {0}", LogText.Quote(pid));
        }
        Prefs.Save();
        Mediation.DestroyBanner();
        return product is not null;
    }

    static void SetBought(string pid) => Settings.PrefsSetBool(IAP_BOUGHT_KEY + pid, true);
}
