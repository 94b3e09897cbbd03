namespace Tidemoor.Visitors;

/// <summary>The dock level, which decides how large the boats are.</summary>
public sealed class PortLevelUpgrader : Upgradable
{
    public LevelConfig[] configs = [];

    /// <summary>The harbour's boat table, handed over when the harbour wakes.</summary>
    public ConfigPortLevelAndShip portLevelAndShip { get; set; } = null!;

    public float AverageCutomerPerShip => portLevelAndShip.GetConfigByPortLevel(CurrentLevel).AverageCapacity;

    public override SecuredDouble GetValue(int n) => n * 100;

    public override SecuredDouble GetCost(int n) => n >= 1 && n <= configs.Length ? configs[n - 1].cost : default;

    /// <summary>The cost of leaving a level. Entries are found by position; the level is a label.</summary>
    public sealed class LevelConfig
    {
        public int level;
        public SecuredDouble cost;
    }
}
