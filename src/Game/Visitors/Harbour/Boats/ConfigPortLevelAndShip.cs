/*
 * Finds a dock level's boats by position in configs, which must hold at least one entry.
 */
namespace Tidemoor.Visitors;

/// <summary>Which boats call at each dock level.</summary>
public sealed class ConfigPortLevelAndShip
{
    public BoatKind[] boats = [];
    public PortLevelAndShip[] configs = [];

    /// <summary>
    /// With five entries, level 1 reads entry 0 and level 9 reads entry 4.
    /// </summary>
    public PortLevelAndShip GetConfigByPortLevel(int portLevel) =>
        configs[Math.Clamp(portLevel - 1, 0, configs.Length - 1)];

    public ShipConfig[] GetBoatModelByPortLevel(int portLevel) => GetConfigByPortLevel(portLevel).shipConfigs;

    public void LogAverageCapacity() =>
        Log.Info(string.Join("\n", configs.Select(c => $"{c.portLevel} => {c.AverageCapacity}")));
}
