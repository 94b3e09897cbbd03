namespace Vorle;

/// <summary>Provides the static members of a class. It never announces a change.</summary>
public abstract class StaticDataProvider : DataProvider
{
    public abstract override Type? GetDataType();

    public sealed override object? GetData() => null;
}
