/*
 * Keeps the catalogue entry for productId and hands it to data binding, both on start and whenever
 * Setup changes the id. A click plays the sound and passes the product's id to Store, which makes
 * the remaining checks.
 */
namespace Tidemoor.Services;

/// <summary>The shop's buy button for one product, which it also offers to data binding.</summary>
public sealed class ProductButton : RippleBase, IDataProvider
{
    public string productId = "";

    Inventory.Product? product;

    public event Action<IDataProvider, object?>? OnDataChangedEvent;

    static readonly string[] bindingFilters = ["default"];

    public static IReadOnlyList<string> BindingFilters => bindingFilters;

    public void Setup(string productId)
    {
        this.productId = productId;
        UpdateView();
    }

    public object? GetData() => Inventory.Instance.Find(productId);

    public Type GetDataType() => typeof(Inventory.Product);

    protected override void OnClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        // The entry is null when the last UpdateView found no such id in the catalogue.
        if (product is not null)
            Store.Instance.Purchase(product.id);
        else
            Log.Error($"No product id '{productId}'");
    }

    protected override void OnStart()
    {
        ScaleFactor = 1;
        UpdateView();
    }

    void UpdateView()
    {
        product = Inventory.Instance.Find(productId);
        // Listeners are told even when nothing was found, and then receive null.
        OnDataChangedEvent?.Invoke(this, product);
    }
}
