namespace Vorle;

/// <summary>Items, each with its chance.</summary>
public class ChanceDistribution<TItem>
{
    /// <summary>Stretches the weights to fill 0 to 1, whatever their sum.</summary>
    public bool fulfill;
    public List<TItem> keys = [];
    public List<float> values = [];

    public TItem? GetRandom() => Evaluate(Chance.Value);

    /// <summary>The first item at which the running sum of weights reaches <paramref name="t"/>, if any does.</summary>
    public TItem? Evaluate(float t)
    {
        var (threshold, sum) = (fulfill ? t * values.Sum() : t, 0f);
        foreach (var (item, weight) in keys.Zip(values))
        {
            if ((sum += weight) >= threshold)
                return item;
        }
        return default;
    }
}
