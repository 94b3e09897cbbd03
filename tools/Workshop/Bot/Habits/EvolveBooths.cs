namespace Tidemoor.Workshop;

/// <summary>Evolves each ticket booth that is ready for it, which takes a video.</summary>
sealed class EvolveBooths : Habit
{
    public override bool Act(Player player) =>
        player.WouldWatch
        && Wares.OpenBooths.FirstOrDefault(booth => booth.value.IsEvolveLevelEnoughRequire) is { } ready
        && player.FindCounter(ready.value) is { } window
        && player.Press(window, "Evolve");
}
