namespace Tidemoor.Workshop;

sealed class EvolveBooths : Habit
{
    public override bool Act(Player player) =>
        player.WouldWatch
        && Wares.OpenBooths.FirstOrDefault(booth => booth.value.IsEvolveLevelEnoughRequire) is { } ready
        && player.FindCounter(ready.value) is { } window
        && player.Press(window, "Evolve");
}
