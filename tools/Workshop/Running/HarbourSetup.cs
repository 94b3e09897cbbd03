namespace Tidemoor.Workshop;

/// <summary>Shortcuts to a harbour in a later state than play has reached, for pictures and tests.</summary>
public static class HarbourSetup
{
    public static PortManager Harbour => ParkSetup.Park.portManager;
    public static PortData Port => AttractionManager.Instance.port;

    /// <summary>Starts a new game at the harbour, without the tutorial.</summary>
    public static GameRun BootAtHarbour(this GameRun game)
    {
        game.Overrides[CFKeys.tutorial] = false;
        return game.Boot();
    }

    public static void Grow(int dock, int boatSize, int frequency)
    {
        ParkSetup.Raise(Port.portCapacity, dock);
        ParkSetup.Raise(Port.portLevel, boatSize);
        ParkSetup.Raise(Port.portFrequency, frequency);
    }

    public static void EvolveBooth(int booth, int level)
    {
        while (Port.Booth(booth).EvolveLevel < level)
            Port.Booth(booth).speed.Evolve();
    }
}
