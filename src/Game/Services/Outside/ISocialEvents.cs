namespace Tidemoor.Services;

/// <summary>A social network's app-events service.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    /// <param name="finished">Runs on any thread, whether the start succeeded or not.</param>
    /// <param name="gameShownChanged">Told when the service's own screens hide or uncover the game.</param>
    void Start(Action finished, Action<bool>? gameShownChanged = null);

    void ActivateApp();
    void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters);
    void SetAutoLogging(bool enabled);
    void SetDataProcessingOptions(IReadOnlyList<string> options);
}
