namespace Vorle;

/// <summary>The provider for the social network's app events.</summary>
public sealed class FacebookAnalytics : AbstractAnalytics
{
    volatile bool _ready;

    static ISocialEvents Service => Host.Get<ISocialEvents>();

    /// <summary>True once the service has answered its start, even when it did not come up: it then handles the events.</summary>
    public override bool Ready => _ready;

    public override string Name => nameof(FacebookAnalytics);

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        // On whichever thread the service answers.
        Service.Start(() =>
        {
            _ready = true;
            Log.Info("Facebook Initialized");
            if (Service.IsInitialized)
                Service.ActivateApp();
            onComplete?.Invoke(this);
        });
    }

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) =>
        Service.LogEvent(name, value, data?.ToDictionary(entry => entry.Key, object (entry) => entry.Value));
}
