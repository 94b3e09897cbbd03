namespace Tidemoor.Workshop;

sealed class CatchFairy : Habit
{
    FairyController? fairy;

    public override bool Act(Player player) =>
        player.WouldWatch
        && (fairy ??= Scenes.Find<FairyController>()) is { Showing: true } flying
        && player.TryPress(flying.Owner);
}
