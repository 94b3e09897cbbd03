namespace Vorle;

/// <summary>Provides any object. Binders resolve their paths on the type of the one it holds when they are created.</summary>
public sealed class ObjectDataProvider : DataProvider
{
    public object? data;

    public object? Data
    {
        get => data;
        set
        {
            data = value;
            Announce();
        }
    }

    public override object? GetData() => data;
}
