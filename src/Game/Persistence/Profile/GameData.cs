namespace Vorle;

/// <summary>The hint and the sector colours of a board, which the saved game can file under an identifier.</summary>
public sealed class GameData(int sectorCount)
{
    public int HintIndex = -1;
    public int[] sectorColors = new int[sectorCount];

    GameData()
        : this(0) { }
}
