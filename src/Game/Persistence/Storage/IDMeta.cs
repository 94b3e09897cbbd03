namespace Vorle;

/// <summary>An asset that lists the identifiers it saves under, so that a repeated one can be found.</summary>
public interface IDMeta
{
    IEnumerable<KeyValuePair<string, object>> Meta { get; }
}
