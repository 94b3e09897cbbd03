namespace Tidemoor.Services;

/// <summary>Receives the attribution service's findings, on the main thread.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string error);
}
