namespace Tidemoor.Services;

public static partial class Mediation
{
    public enum AdType
    {
        Banner,
        Interstitial,
        Rewarded,
    }

    /// <summary>Interstitial placements. The names are reported as they stand.</summary>
    public enum InterstitialType
    {
        level_up,
        attraction_upgrade,
    }

    public enum BannerPosition
    {
        TopLeft,
        TopCenter,
        TopRight,
        Centered,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    /// <summary>What the network says a video paid. It is only logged: the offer decides what the player gets.</summary>
    public readonly record struct Reward(string label, int amount)
    {
        public override string ToString() => $"Reward({label}, {amount})";
    }

    /// <summary>One request for a rewarded video.</summary>
    public sealed class VideoHandler(VideoHandler.Type type, Action? onComplete, Action? onNotComplete = null)
    {
        /// <summary>Rewarded placements. The names go to the ad network and to analytics as they stand.</summary>
        public enum Type
        {
            None,
            offline,
            boost_5,
            rocket,
            level_up,
            xp,
            cocktail,
            boost_15,
            vip_boat,
            vip_customer,
            booth_evolve,
            boss,
            boss_boost,
            under_construction,
            wheel,
            diamond_30,
            rocket_30,
        }

        public readonly Type type = type;

        /// <summary>Runs once the reward is earned and the video is closed.</summary>
        public Action? OnRewarded { get; } = onComplete;

        /// <summary>Runs whenever the video closes or cannot be shown, before any reward.</summary>
        public Action? OnNoReward { get; } = onNotComplete;

        public Dictionary<string, string>? ExtraParams { get; set; }
    }
}
