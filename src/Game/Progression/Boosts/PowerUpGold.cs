namespace Tidemoor.Progression;

/// <summary>The gold boost, which is also offered for a longer time.</summary>
public sealed class PowerUpGold : PowerUp
{
    public SecuredDouble extendedDuration = 900;

    public double ExtenedDurationMinutes => extendedDuration / 60;
}
