/*
 * Offers steps of the configuration pipeline as methods without parameters, most of them a single
 * call to the controller, the provider or the interstitial strategy. FetchQXJson goes further: its
 * answer passes to Dump, which parses it, logs the defaults and each panel, and then applies the
 * defaults. Some of these methods therefore change the running game and do not just report on it.
 */
namespace Vorle;

/// <summary>Exercises the configuration pipeline on demand, and reports to the log.</summary>
public sealed class ConfiguratorDebugger : Component
{
    /// <summary>How many players the two simulations go through.</summary>
    public int totalUser;

    // Set with the others, and read by nothing.
    public string url = "";
    public int testUsers;
    public int panels;

    public void ShowParametersMapping() => Log.Info(Parameters.ConfigurableKeyPropertyMapping);

    public void ClearSettings() => QXAbTestController.ClearSettings();

    public void FetchAndCheckAbTest() => QXAbTestController.Fetch();

    public void FetchQXJson() =>
        QXConfigurationProvider.AsyncGet(QXConfigurationProvider.LiveUrl, timeout: 0, (text, _) => Dump(text ?? ""));

    /// <summary>
    /// Needs no download: the values come from a new DefaultConfiguration and replace those in
    /// Parameters.Instance.
    /// </summary>
    public void ApplyDefault() => Configurator.ApplyConfiguration(new DefaultConfiguration(), Parameters.Instance);

    /// <summary>Overwrites the player's own enrolment.</summary>
    public void DoUnitTest() => QXAbTestController.DoUnitTest(totalUser);

    public void DoUnitTest2() => QXAbTestController.DoUnitTestOverrideConfiguration(totalUser);

    public void LogAdUnitIds()
    {
        Log.Info("Using Live Units");
        Log.Info($"Json Url: {QXConfigurationProvider.LiveUrl}");
    }

    public void TriggerInterstitial() => InterstitialStrategy.Instance.TriggerPopup(Settings.Level.Value);

    public void LogInterstitialStrategy() => Log.Info(InterstitialStrategy.Instance.Details);

    static void Dump(string text)
    {
        Log.Info($"Fetch ok: {LogText.Quote(text)}");
        try
        {
            var doc = new QXJson(text);
            Log.Info($"Raw Json: {doc.Description}");
            // Stops here because both the panels' overrides and the final apply need the defaults.
            if (doc.DefaultValues is not { } defaults)
            {
                Log.Error("Failed to parse Json");
                return;
            }
            Log.Info($"Default Values:\n{defaults.Description}");
            Log.Info($"Default Values(Raw):\n{defaults.InternalDataDescription}");
            foreach (var panel in doc.Panels)
                Log.Info(
                    $"Panel {panel.ID} Overrides:\n\n{((QXJsonConfiguration)panel.GetOverrides(defaults)).Description}"
                );
            // Comes last, so an exception while describing a panel leaves the parameters as they
            // were. No panel's overrides are included.
            Configurator.ApplyConfiguration(defaults, Parameters.Instance);
        }
        catch (Exception failure)
        {
            // The returned text is dropped, since OfFailure has already logged it.
            ConfigurationReport.OfFailure(failure);
        }
    }
}
