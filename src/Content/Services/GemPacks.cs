/*
 * Turns the JSON list of gem packs into the Inventory that ServiceContent registers as an asset.
 * Load checks all packs before it converts the first, so one bad entry fails the whole file with
 * an AssetException and no partial catalogue gets out.
 */
namespace Tidemoor.Content;

/// <summary>Reads the store's catalogue from its tuning file.</summary>
public static class GemPacks
{
    const string File = "tuning/gem-packs.json";

    sealed record Pack(string Id, string Description, string Icon, int Gems, float Price);

    public static Inventory Load()
    {
        var packs = Assets.ReadJson<Pack[]>(File);
        foreach (var pack in packs)
        {
            // The count includes the pack itself: 1 means the id is unique, 2 that another pack
            // shares it.
            if (string.IsNullOrEmpty(pack.Id) || packs.Count(other => other.Id == pack.Id) > 1)
                throw new AssetException($"{File}: every pack needs an id of its own, unlike \"{pack.Id}\".");
            if (pack.Gems <= 0 || pack.Price <= 0 || pack.Description is null || pack.Icon is null)
                throw new AssetException(
                    $"{File}: {pack.Id} needs a description, an icon, and gems and a price above 0."
                );
        }
        return new([.. packs.Select(Product)]);
    }

    static Inventory.Product Product(Pack pack) =>
        new(pack.Id)
        {
            description = pack.Description,
            icon = Sprite.Icon(pack.Icon),
            price = pack.Price,
            bonuses = [new(Inventory.BonusType.Gem, pack.Gems)],
        };
}
