namespace Tidemoor.Services;

/// <summary>Offers a product of the catalogue to data binding.</summary>
public sealed class ProductDataProvider : DataProvider
{
    public string productId = "";

    public string ProductId
    {
        get => productId;
        set
        {
            productId = value;
            Announce();
        }
    }

    public override object? GetData() => Inventory.Instance.Find(productId);

    public override Type GetDataType() => typeof(Inventory.Product);
}
