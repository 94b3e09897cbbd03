namespace Tidemoor.Park;

/// <summary>Provides the attraction or harbour that a popup was opened for.</summary>
public sealed class UpgradeModelDataProvider : DataProvider
{
    public IUpgradePanelModel? Data
    {
        get;
        set
        {
            field = value;
            Announce();
        }
    }

    public override Type GetDataType() => typeof(IUpgradePanelModel);

    public override object? GetData() => Data;
}
