namespace Tidemoor.Platform;

/// <summary>Stands in for the social network's app events.</summary>
public sealed class LocalSocialEvents(EventJournal journal) : ISocialEvents
{
    public bool IsInitialized { get; private set; }

    public void Start(Action finished, Action<bool>? gameShownChanged = null)
    {
        IsInitialized = true;
        finished();
    }

    public void ActivateApp() => LogEvent("activate_app", null, null);

    public void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        if (IsInitialized && StoredConsent.Analytics)
            journal.Record("social", name, valueToSum, parameters);
    }

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        LogEvent("purchase", amount, new Dictionary<string, object>(parameters) { ["currency"] = currency });

    // It collects nothing by itself and passes nothing on, so these have nothing to switch.
    public void SetAutoLogging(bool enabled) { }

    public void SetDataProcessingOptions(IReadOnlyList<string> options) { }
}
