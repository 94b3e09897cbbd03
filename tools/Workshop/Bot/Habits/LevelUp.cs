namespace Tidemoor.Workshop;

sealed class LevelUp : Habit
{
    public override bool Act(Player player) =>
        Parameters.Instance.ShouldLevelUp && player.Open<LevelUpPopup>(Player.Display, "LevelUp") is not null;
}
