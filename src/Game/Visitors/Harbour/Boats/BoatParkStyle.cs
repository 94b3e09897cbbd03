namespace Tidemoor.Visitors;

/// <summary>How a boat lies at its berth.</summary>
public enum BoatParkStyle
{
    /// <summary>Nose first.</summary>
    Verticle,

    /// <summary>Side-on, along the pier.</summary>
    Horizontal,
}
