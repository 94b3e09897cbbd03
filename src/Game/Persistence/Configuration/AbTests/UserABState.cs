namespace Vorle;

/// <summary>Where a player stands with the A/B tests. Stored as its number.</summary>
public enum UserABState
{
    /// <summary>No document has been processed for this player yet. The only state that leads into a panel.</summary>
    New = 0,
    InPanel = 1,
    PanelRemoved = 2,
    NotEnrolled = 3,

    /// <summary>The player's first fetch failed, so they never take part.</summary>
    EnrollFailed = 4,
}
