namespace Tidemoor.Workshop;

/// <summary>Pictures that belong together. The class <c>WaterShots</c> is the set "water".</summary>
public abstract class ShotSet
{
    public string Name => GetType().Name.Replace("Shots", "").ToLowerInvariant();

    public abstract void Take(Studio studio);
}
