using System.Globalization;

namespace Vorle;

/// <summary>Reads and writes the end of a dotted path of instance fields and properties. A wrong name is an error.</summary>
public sealed class Binder<TValue>
{
    readonly List<DataNode> nodes = [];

    public Binder(Type type, string path)
    {
        foreach (var name in path.Split('.', StringSplitOptions.RemoveEmptyEntries))
            nodes.Add(new DataNode(nodes.Count == 0 ? type : nodes[^1].Type, name));
        if (nodes.Count == 0)
            throw new ArgumentException("Path is invalid");
    }

    public TValue? GetValue(object target) => Walk(target, nodes.Count) is { } value ? (TValue)value : default;

    public void Bind(object target, TValue value, bool asString = false) =>
        nodes[^1]
            .SetValue(
                Walk(target, nodes.Count - 1),
                asString ? Convert.ToString(value, CultureInfo.InvariantCulture) : value
            );

    object? Walk(object? target, int steps) =>
        nodes.Take(steps).Aggregate(target, (current, node) => node.GetValue(current));
}
