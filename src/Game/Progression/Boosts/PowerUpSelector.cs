namespace Tidemoor.Progression;

/// <summary>Names one of the boosts by its field in <see cref="PowerUpManager"/>, for screens built before it exists.</summary>
public sealed class PowerUpSelector(string name)
{
    public readonly string name = name;

    public PowerUp? Value =>
        name switch
        {
            nameof(PowerUpManager.videoGold) => PowerUpManager.Instance?.videoGold,
            nameof(PowerUpManager.videoXp) => PowerUpManager.Instance?.videoXp,
            nameof(PowerUpManager.videoSpeed) => PowerUpManager.Instance?.videoSpeed,
            _ => NotFound(),
        };

    PowerUp? NotFound()
    {
        Log.Error($"Field {name} not found in PowerUpManager");
        return null;
    }
}
