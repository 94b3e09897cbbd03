namespace Tidemoor.Progression;

/// <summary>The gold paid for leaving each player level, before boosts and the configuration's multiplier.</summary>
public sealed class LevelUpReward : Levelable
{
    const int FirstDoubledLevel = 3;

    /// <summary>The reward at level 0.</summary>
    public SecuredDouble a0 = 1000;

    /// <summary>The growth per level up to level 10; later growth is fixed.</summary>
    public SecuredDouble a1 = 1.25;

    public override SecuredDouble GetValue(int n)
    {
        var reward =
            a0
            * a1.Pow(Math.Min(n, 10))
            * Growth(1.22, 10, 25)
            * Growth(1.365, 25, 50)
            * Growth(1.345, 50, 75)
            * Growth(1.025, 75, int.MaxValue);
        return n >= FirstDoubledLevel ? reward * 2 : reward;

        double Growth(double factor, int after, int upTo) => Math.Pow(factor, Math.Clamp(n, after, upTo) - after);
    }
}
