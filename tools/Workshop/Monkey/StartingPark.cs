namespace Tidemoor.Workshop;

/// <summary>How far the game has come when the monkey is let loose.</summary>
public enum StartingPark
{
    /// <summary>An empty folder, and so the tutorial.</summary>
    New,

    /// <summary>Some attractions open, and the next one due.</summary>
    Middle,

    /// <summary>Everything open, and most of it at or near its maximum.</summary>
    Late,
}
