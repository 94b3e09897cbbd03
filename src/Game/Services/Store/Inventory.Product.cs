using System.Globalization;

namespace Tidemoor.Services;

public sealed partial class Inventory
{
    /// <summary>One entry of the catalogue.</summary>
    public sealed class Product(string id, ProductType productType = ProductType.Consumable)
    {
        public readonly string id = id;
        public readonly ProductType productType = productType;
        public Sprite? icon;
        public string description = "";
        public SubscriptionPeriod subscriptionPeriod;

        /// <summary>In dollars. It ranks the products, and is shown until the store gives its own price.</summary>
        public float price;

        /// <summary>The product's id by store name, where it differs; an empty id means that it does not.</summary>
        public Dictionary<string, string> storeIdOverrides = new()
        {
            [Store.AppleAppStore] = "",
            [Store.GooglePlay] = "",
        };

        public Bonus[] bonuses = [new()];

        public Product(string id, ProductType productType, Dictionary<string, string> storeIds)
            : this(id, productType) => storeIdOverrides = storeIds;

        /// <summary>The rank by price, from 0 for the cheapest.</summary>
        public int Index { get; internal set; }

        /// <summary>The store's localized data; none until the store is ready.</summary>
        public ProductMetadata? Metadata { get; set; }

        public SubscriptionInfo? SubscriptionInfo { get; set; }

        public string ID => id;
        public ProductType Type => productType;
        public float Price => price;
        public SubscriptionPeriod Subscription => subscriptionPeriod;

        public int GoldBonus => FirstAmount(BonusType.Gold);
        public int GemBonus => FirstAmount(BonusType.Gem);
        public int PowerUpBonusCount => FirstAmount(BonusType.Powerup);
        public int BladeBonusCount => FirstAmount(BonusType.Blade);

        public float LocalizedPrice => (float?)Metadata?.Price ?? price;
        public string LocalizedDescription => Metadata?.Description ?? description;

        public string LocalizedPriceString
        {
            get
            {
                var text = Metadata?.PriceText ?? "$" + price.ToString(CultureInfo.CurrentCulture);
                if (productType != ProductType.Subscription)
                    return text;
                var count = subscriptionPeriod.period >= 2 ? $"{subscriptionPeriod.period} " : "";
                return $"{text}/{count}{subscriptionPeriod.periodUnit}";
            }
        }

        public Bonus[] BonusesByType(BonusType type) => Array.FindAll(bonuses, bonus => bonus.type == type);

        public void EnsureStoreIds()
        {
            storeIdOverrides.TryAdd(Store.AppleAppStore, "");
            storeIdOverrides.TryAdd(Store.GooglePlay, "");
        }

        public string IdInStore(string storeName) =>
            storeIdOverrides.GetValueOrDefault(storeName) is { Length: > 0 } storeId ? storeId : id;

        int FirstAmount(BonusType type) => Array.Find(bonuses, bonus => bonus.type == type)?.amount ?? 0;
    }
}
