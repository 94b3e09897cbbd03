namespace Vorle;

/// <summary>Holds a number so that a developer can see its text under one of the three suffix tables.</summary>
public sealed class SecuredDoubleUnitViewer : Component
{
    public SecuredDouble value;
    public int unitFormat;

    public override string ToString() => value.ToString(SecuredDouble.FinderOf(unitFormat)(value), format: null);
}
