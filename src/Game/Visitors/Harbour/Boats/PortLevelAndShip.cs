namespace Tidemoor.Visitors;

/// <summary>The boats that call at one dock level; the last one is the level's newest.</summary>
public sealed class PortLevelAndShip
{
    /// <summary>Only a label: levels are found by position.</summary>
    public int portLevel;
    public ShipConfig[] shipConfigs = [];

    public float AverageCapacity =>
        shipConfigs.Sum(ship => ship.coefficient * ship.boat.capacity) / shipConfigs.Sum(ship => ship.coefficient);
}
