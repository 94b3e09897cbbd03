namespace Vorle;

/// <summary>The source side of data binding: one data object, its type, and word when it has changed.</summary>
public interface IDataProvider
{
    event Action<IDataProvider, object?>? OnDataChangedEvent;

    /// <summary>The type at which member paths start; null when unknown.</summary>
    Type? GetDataType();

    /// <summary>Null for a provider of static members.</summary>
    object? GetData();
}
