namespace Vorle;

/// <summary>The fixed numbers of a board; see <see cref="GameData"/>.</summary>
public static class GameConfig
{
    public const int AdditionBall = 5;
}
