namespace Vorle;

/// <summary>Fixed numbers of the game's rules.</summary>
public static class Constant
{
    public const int ItemBonusInHappyBundle = 5;
    public const int VideoCoinBonus = 35;
    public const int CoinsStackNumber = 4;
    public const int CoinEffectTime = 1;

    /// <summary>The gold that yields one point of experience.</summary>
    public const float GoldToXpFactor = 100;
}
