namespace Tidemoor.Park;

/// <summary>The queue places that an attraction's evolutions add.</summary>
public sealed class QueueCapacityBonus : Levelable
{
    /// <summary>Places per evolution.</summary>
    public SecuredDouble a = 5;

    public override SecuredDouble GetValue(int n) => n * a;
}
