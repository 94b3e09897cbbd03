/*
 * Initialize creates the single instance and hands it to the purchase service as listener, along
 * with the catalogue's products. The service answers with OnInitialized, which supplies the
 * controller that Purchase needs. Paid purchases, new or delivered again, all go through Complete,
 * which skips those already granted, has HandlePurchase grant and save the rest, and then decides
 * each answer. The transaction ids in GameDataStorage carry the memory of grants from one run to
 * the next, while unsavedGrants covers only the current run.
 */
namespace Tidemoor.Services;

/// <summary>The game's side of the in-app purchase service: declares the products, starts purchases, grants them.</summary>
public sealed class Store : IPurchaseListener
{
    public const string GooglePlay = "GooglePlay";
    public const string AppleAppStore = "AppleAppStore";

    const string IAP_BOUGHT_KEY = "iap-";

    static Store? instance;

    IPurchaseController? controller;

    /// <summary>Purchases granted in memory whose save failed. Their answer waits for a save that works.</summary>
    readonly HashSet<string> unsavedGrants = [];

    static Store() => Statics.OnReset(() => instance = null);

    public static Store Instance => instance ?? throw new InvalidOperationException("The store was not started.");

    /// <summary>No purchase turns ads off.</summary>
    public static bool ShouldShowAds => true;

    public static void Initialize()
    {
        if (instance is not null)
            return;
        // Set before the service starts, since the service is given this object as its listener.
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
        service.Start(instance, products);
    }

    public static bool HasBought(string pid) => Settings.PrefsGetBool(IAP_BOUGHT_KEY + pid, false);

    /// <summary>
    /// Gives null until OnInitialized has supplied the controller, and for an id that the service
    /// does not list.
    /// </summary>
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
        // Dispatched only after both checks have passed, so a refused purchase raises no start
        // that would wait for a finish.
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
            // Matched by the game's own id, not the store-specific one, because the catalogue is
            // searched by the former.
            Inventory.Instance.UpdateMetadata(product.Definition.Id, product.Metadata, subscription);
        }
        Logger.Log<Store>("Finish initizlized!");
    }

    public void OnInitializeFailed(StoreFailure reason) => Logger.Error<Store>("Store.OnInitializeFailed {0}", reason);

    public PurchaseAnswer OnPurchaseCompleted(StoreProduct product) => Complete([product])[0];

    public PurchaseAnswer[] OnPurchasesDeliveredAgain(IReadOnlyList<StoreProduct> purchases)
    {
        // What the service no longer holds it never delivers again, so the saved game need not remember it.
        var held = purchases.Select(purchase => purchase.TransactionId).ToHashSet();
        var granted = GameDataStorage.Instance.GrantedPurchases;
        // Has to come before Complete, which reads this list. With A and B on file and B and C
        // held by the service, A is dropped, B is recognised as granted and C is granted now.
        GameDataStorage.Instance.GrantedPurchases = [.. granted.Where(held.Contains)];
        return Complete(purchases);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) =>
        EventDispatcher.Instance.Dispatch(EventType.PurchaseFinish, product.Definition.Id);

    /// <summary>
    /// Grants the purchases not granted yet with one save, which files their ids with the gems. A purchase is
    /// complete once that save holds it; until then the service keeps it and delivers it again.
    /// </summary>
    PurchaseAnswer[] Complete(IReadOnlyList<StoreProduct> purchases)
    {
        var granted = GameDataStorage.Instance.GrantedPurchases.ToHashSet();
        var answers = new PurchaseAnswer[purchases.Count];
        List<int> fresh = [];
        var waitForSave = new bool[purchases.Count];
        var again = 0;
        for (var i = 0; i < purchases.Count; i++)
        {
            var id = purchases[i].TransactionId;
            // Also catches an id that occurs twice in one batch, because the first occurrence is
            // added to the set below.
            if (id is not null && granted.Contains(id))
            {
                // Granted in this run but not yet saved: the gems are not added again, but the
                // answer still depends on the save.
                waitForSave[i] = unsavedGrants.Contains(id);
                again++;
                continue;
            }
            fresh.Add(i);
            // A product missing from the catalogue grants nothing, so its id is not filed and its
            // answer waits for no save.
            if (id is not null && Inventory.Instance.Find(purchases[i].Definition.Id) is not null)
            {
                granted.Add(id);
                unsavedGrants.Add(id);
                waitForSave[i] = true;
            }
        }
        if (again > 0)
            Log.Info($"{again} of the purchases delivered were granted already");
        // Stored before HandlePurchase saves, so that the same save holds both ids and gems. Filed
        // later, a restart could find the gems without the id and grant them twice.
        GameDataStorage.Instance.GrantedPurchases = [.. granted];

        var saved = HandlePurchase([.. fresh.Select(i => purchases[i].Definition.Id)], waitForSave.Contains(true));
        if (saved)
            unsavedGrants.Clear();
        // Only fresh purchases raise events, after their gems were added; finish comes before
        // success.
        foreach (var i in fresh)
        {
            var pid = purchases[i].Definition.Id;
            EventDispatcher.Instance.Dispatch(EventType.PurchaseFinish, pid);
            EventDispatcher.Instance.Dispatch(EventType.PurchaseSuccess, pid);
        }
        // If the save fails, a purchase saved earlier is still answered complete, while one
        // granted just now under a filed id stays pending.
        for (var i = 0; i < answers.Length; i++)
            answers[i] = saved || !waitForSave[i] ? PurchaseAnswer.Complete : PurchaseAnswer.Pending;
        return answers;
    }

    /// <returns>Whether the grants were saved.</returns>
    static bool HandlePurchase(IReadOnlyList<string> pids, bool mustSave)
    {
        List<Inventory.Product> products = [];
        foreach (var pid in pids)
        {
            SetBought(pid);
            if (Inventory.Instance.Find(pid) is { } product)
                products.Add(product);
            else
                Logger.Error<Store>("No Product {0}", LogText.Quote(pid));
        }
        // OnPurchased saves by itself. Without products to grant, a save is tried only if some
        // answer waits for it, as when an unsaved grant is delivered again; otherwise the result
        // is true with nothing written.
        var saved =
            products.Count > 0 ? PurchaseHandler.OnPurchased(products) : !mustSave || LifecycleHelper.TrySaveAllData();
        products.ForEach(Analytics.OnPurchased);
        // Without fresh purchases no bought flag was set, so the preferences and the banner are
        // left alone.
        if (pids.Count == 0)
            return saved;
        Prefs.Save();
        Mediation.DestroyBanner();
        return saved;
    }

    static void SetBought(string pid) => Settings.PrefsSetBool(IAP_BOUGHT_KEY + pid, true);
}
