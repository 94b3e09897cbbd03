namespace Tidemoor.Progression;

/// <summary>How the wandering fairy flies.</summary>
public sealed class FairyConfig
{
    public const string AssetPath = "FairyConfig";

    /// <summary>Units of her camera's view per second.</summary>
    public float Speed = 1;

    /// <summary>The seconds that a visit lasts.</summary>
    public float Duration = 25;

    public static FairyConfig Instance => Assets.Load<FairyConfig>(AssetPath);
}
