using static Tidemoor.Visitors.WalkableAreaProcess;

namespace Tidemoor.Visitors;

/// <summary>Ready-made routes between pairs of rectangles, as two parallel lists.</summary>
public sealed class WalkableAreaProcessData
{
    public List<RectSourceDestination> keys = [];
    public List<PathToRect> values = [];

    /// <summary>A new map with each route in both directions.</summary>
    public Dictionary<RectSourceDestination, PathToRect> GetDict()
    {
        var routes = new Dictionary<RectSourceDestination, PathToRect>();
        for (var i = 0; i < keys.Count; i++)
        {
            routes[keys[i]] = values[i];
            routes[keys[i].GetInverse()] = values[i].GetInverse();
        }
        return routes;
    }
}
