namespace Tidemoor.Workshop;

/// <summary>One thing that the bot does whenever it can.</summary>
abstract class Habit
{
    /// <summary>Does it once; false if there was nothing to do. A window left open is answered by the next habit.</summary>
    public abstract bool Act(Player player);
}
