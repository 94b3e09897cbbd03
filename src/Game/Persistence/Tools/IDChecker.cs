namespace Vorle;

/// <summary>Finds the assets behind an identifier of the saved game.</summary>
public sealed class IDChecker
{
    public object[] data = [];

    public IEnumerable<KeyValuePair<string, object>> FindSimilarID(string id) =>
        data.OfType<IDMeta>()
            .SelectMany(asset => asset.Meta)
            .Where(pair => pair.Key.Contains(id, StringComparison.Ordinal));

    public void Verify() { }
}
