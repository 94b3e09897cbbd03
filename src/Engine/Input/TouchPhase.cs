namespace Tidemoor.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Taken away, as when the window is minimised: it ends the press without a click.</summary>
    Canceled,
}
