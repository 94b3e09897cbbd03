namespace Tidemoor.Progression;

/// <summary>The experience needed to leave each player level, before the configuration's multiplier.</summary>
public sealed class LevelUpXp : Levelable
{
    // From its first level on, each band adds its step per level to the requirement of the level before it.
    static readonly (int From, double Step)[] Bands =
    [
        (1, 5),
        (2, 10),
        (3, 50),
        (6, 150),
        (10, 250),
        (15, 500),
        (20, 1_000),
        (25, 1_485),
        (26, 2_000),
        (27, 40_000),
        (30, 120_000),
        (34, 200_000),
        (39, 400_000),
        (44, 1_000_000),
        (49, 1_387_000),
        (50, 5_000_000),
        (51, 4e7),
        (54, 1.2e8),
        (58, 2e8),
        (63, 4e8),
        (68, 1e9),
        (73, 1.385e9),
        (74, 5e9),
        (75, 1.68e10),
        (78, 5.04e10),
        (82, 8.4e10),
        (87, 1.68e11),
        (92, 4.2e11),
    ];

    // The experience bases while the first to fourth attraction is the last one open.
    public SecuredDouble x1 = 20;
    public SecuredDouble x2 = 700;
    public SecuredDouble x3 = 23_500;
    public SecuredDouble x4 = 780_500;

    public override SecuredDouble GetValue(int n)
    {
        // Levels below the first carry on the line of the third band downwards.
        if (n <= 0)
            return 15 + 50.0 * (n - 2);
        var (level, required) = (n, 0.0);
        for (var i = Bands.Length - 1; i >= 0; i--)
        {
            var (from, step) = Bands[i];
            required += step * Math.Max(level - from + 1, 0);
            level = Math.Min(level, from - 1);
        }
        return required;
    }
}
