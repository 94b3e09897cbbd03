namespace Tidemoor.Content;

/// <summary>The figures that are played from the baked animation texture.</summary>
public enum CrowdModel
{
    Male,
    Female,
    Female2,
    Vip,
    Staff,
}
