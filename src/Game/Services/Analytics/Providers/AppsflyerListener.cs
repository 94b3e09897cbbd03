/*
 * Turns each conversion or attribution callback into one log line, quoting the service's text
 * first, and keeps nothing. Failures are logged through the same call as successes, so only the
 * callback name at the start of the line tells them apart.
 */
namespace Tidemoor.Services;

/// <summary>Writes the attribution service's findings to the log.</summary>
public sealed class AppsflyerListener : Component, IConversionListener
{
    public void onConversionDataSuccess(string conversionData) =>
        Logger.Log<AppsflyerListener>("onConversionDataSuccess: {0}", LogText.Quote(conversionData));

    public void onConversionDataFail(string error) =>
        Logger.Log<AppsflyerListener>("onConversionDataFail: {0}", LogText.Quote(error));

    public void onAppOpenAttribution(string attributionData) =>
        Logger.Log<AppsflyerListener>("onAppOpenAttribution: {0}", LogText.Quote(attributionData));

    public void onAppOpenAttributionFailure(string error) =>
        Logger.Log<AppsflyerListener>("onAppOpenAttributionFailure: {0}", LogText.Quote(error));
}
