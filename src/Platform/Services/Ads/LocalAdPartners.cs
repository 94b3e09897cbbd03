namespace Tidemoor.Platform;

/// <summary>Stands in for the services around the ad network. The only ad is our own, so they have nothing to do.</summary>
public sealed class LocalAdPartners : IAdQuality, IPartnerAdNetwork
{
    public void SetUserConsent(bool consent) => Log.Info($"Ad quality: consent {consent}");

    public void Start(string appKey, bool testMode, bool verbose, Action succeeded, Action<string, string> failed) =>
        Later.Run(succeeded);

    public void StartUnderMediation() => Log.Info("Partner ad network: started");

    public void PermitDataSale() => Log.Info("Partner ad network: sale of data permitted");
}
