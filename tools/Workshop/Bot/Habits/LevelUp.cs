namespace Tidemoor.Workshop;

/// <summary>Claims the next level once there is the experience for it.</summary>
sealed class LevelUp : Habit
{
    public override bool Act(Player player) =>
        Parameters.Instance.ShouldLevelUp && player.Open<LevelUpPopup>(Player.Display, "LevelUp") is not null;
}
