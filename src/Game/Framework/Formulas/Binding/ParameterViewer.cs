namespace Vorle;

/// <summary>Points a developer at one parameter, and lists the sets that there are to choose from.</summary>
public sealed class ParameterViewer : Component
{
    public ParameterSelector parameter = new();

    [ParameterName]
    public string parameterName = "";

    public static List<ParametersDef> ParametersDef =>
        [
            new(Parameters.Name, typeof(Parameters)),
            new(PortParameters.Name, typeof(PortParameters)),
            .. AttractionManager.Instance.AttractionNames.Select(name => new ParametersDef(
                name,
                typeof(AttractionParameters)
            )),
        ];
}
