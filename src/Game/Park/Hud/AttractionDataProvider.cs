namespace Tidemoor.Park;

/// <summary>Provides one fixed attraction of the catalogue.</summary>
public class AttractionDataProvider : DataProvider
{
    public AttractionManager? manager = AttractionManager.Instance;

    /// <summary>Counted from 0.</summary>
    public int index;

    public override Type GetDataType() => typeof(AttractionData);

    public override object? GetData() => manager?.attractions[index];
}
