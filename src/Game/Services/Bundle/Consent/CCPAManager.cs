namespace SDKBundle;

/// <summary>Tells the mediated ad networks that the player permits the sale of data.</summary>
public static class CCPAManager
{
    public static void SetNetworksCCPA() => SetChartboostOptInSale();

    public static void SetChartboostOptInSale()
    {
        var network = Host.Get<IPartnerAdNetwork>();
        network.StartUnderMediation();
        network.PermitDataSale();
    }
}
