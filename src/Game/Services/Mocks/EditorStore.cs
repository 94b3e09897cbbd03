/*
 * Shows one sheet in two modes: Purchase names a single product, and Restore lists the
 * non-consumable ones as rows with switches. Both finish in Open, which sets the mode and fades
 * the sheet in. GetCheckedIaps reads the chosen products back from the rows.
 */
namespace Tidemoor.Services;

/// <summary>A fake store sheet, which shows what was asked for. It never grants anything.</summary>
public sealed class EditorStore : MockScreen
{
    public Label message = null!;
    public SceneObject iapContainer = null!;

    /// <summary>A template with a label and a switch.</summary>
    public SceneObject iapItem = null!;

    /// <summary>
    /// Restore leaves the last purchase's value here, so check purchasing before relying on it.
    /// </summary>
    public string pid { get; private set; } = "";
    public bool purchasing { get; private set; }

    public void Purchase(string pid)
    {
        this.pid = pid;
        Open(purchase: true, "You are purchasing " + pid);
    }

    public void Restore()
    {
        ShowIaps(
            from product in Inventory.Instance.Products
            where product.Type == ProductType.NonConsumable
            select product.ID
        );
        Open(purchase: false, "You are restoring purchases");
    }

    public void ShowIaps(IEnumerable<string> ids)
    {
        // Loops over a copy, because destroying rows may change the list of children.
        foreach (var old in iapContainer.Children.ToArray())
            old.Hidden().Destroy();
        foreach (var id in ids)
            Template.Copy(iapItem, iapContainer).Named(id).GetInChildren<Label>()?.Text = id;
    }

    /// <summary>
    /// Each row was named after its product ID in ShowIaps, so the names returned are IDs. Inactive
    /// rows are left out.
    /// </summary>
    public List<string> GetCheckedIaps() =>
        [
            .. from item in iapContainer.Children
            where item.ActiveSelf && item.GetInChildren<Toggle>() is { IsOn: true }
            select item.Name,
        ];

    public void Close() => Owner.SetActive(false);

    void Open(bool purchase, string text)
    {
        (purchasing, message.Text) = (purchase, text);
        iapContainer.SetActive(!purchase);
        FadeIn();
    }
}
