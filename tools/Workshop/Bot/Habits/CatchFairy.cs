namespace Tidemoor.Workshop;

/// <summary>Taps the fairy whenever she is within reach, if it likes videos.</summary>
sealed class CatchFairy : Habit
{
    FairyController? fairy;

    public override bool Act(Player player) =>
        player.WouldWatch
        && (fairy ??= Scenes.Find<FairyController>()) is { Showing: true } flying
        && player.TryPress(flying.Owner);
}
