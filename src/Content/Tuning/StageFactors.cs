namespace Tidemoor.Content;

/// <summary>How one evolution stage scales its attraction's ticket price, ride duration and experience.</summary>
public sealed class StageFactors
{
    public float gold = 1;
    public float duration = 1;
    public float xp = 1;

    /// <summary>Stands in for <see cref="xp"/> while the configuration asks for faster unlocking.</summary>
    public float xpAbTest = 1;
}
