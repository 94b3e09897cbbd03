namespace Tidemoor.Progression;

/// <summary>What the shop gives away, and what it sells for gems.</summary>
public sealed class ShopConfig
{
    public FreeValueConfig freeValueConfig = null!;
    public TimeWarpConfig timeWarpConfig = null!;
    public BoosterConfig boosterConfig = null!;

    /// <summary>Tells each item its place in its list.</summary>
    public void Init()
    {
        foreach (var (index, item) in timeWarpConfig.items.Index())
            item.Index = index;
        foreach (var (index, item) in boosterConfig.items.Index())
            item.Index = index;
    }

    /// <summary>Some seconds of something, at a price in gems.</summary>
    public abstract class Item
    {
        public int second;
        public int diamond;

        public int Index { get; set; }

        /// <summary>The picture at its place in the list; the last serves for any further items.</summary>
        public Sprite PictureFrom(Sprite[] pictures) => pictures[Math.Min(Index, pictures.Length - 1)];
    }

    public sealed class FreeValueConfig
    {
        public BoostSpeedConfig boostSpeedConfig = null!;
        public DiamondConfig diamondConfig = null!;

        public sealed class BoostSpeedConfig
        {
            /// <summary>Only shown: the boost has its own.</summary>
            public int factor;
            public int seconds;
        }

        public sealed class DiamondConfig
        {
            public int diamond;
        }
    }

    public sealed class TimeWarpConfig
    {
        public ConfigData[] items = null!;

        public sealed class ConfigData : Item;
    }

    public sealed class BoosterConfig
    {
        public ConfigData[] items = null!;

        public sealed class ConfigData : Item
        {
            /// <summary>Only shown: the boost has its own.</summary>
            public int factor;
        }
    }
}
