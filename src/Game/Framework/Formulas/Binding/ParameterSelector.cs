namespace Vorle;

/// <summary>Names a parameter by the key of its set and the member of that set that holds it.</summary>
public sealed class ParameterSelector(string parent, string child) : IVerifiable
{
    public string parent = parent;
    public string child = child;

    public ParameterSelector()
        : this(Parameters.Name, "") { }

    /// <summary>Looked up on every read; null before the sets exist, without such a set (which is logged) or member.</summary>
    public IParameter? Parameter => Parameters.Instance?.GetParameters(parent)?.GetParameterByName(child);

    /// <summary>Checked against the set's class, so it needs no running game. Any other key is taken for an attraction's.</summary>
    public IEnumerable<string> Problems()
    {
        var set = parent switch
        {
            Parameters.Name => typeof(Parameters),
            PortParameters.Name => typeof(PortParameters),
            _ => typeof(AttractionParameters),
        };
        if (!BaseParameters.ParameterProperties(set).Contains(child))
            yield return $"{set.Name} has no parameter \"{child}\"";
    }
}
