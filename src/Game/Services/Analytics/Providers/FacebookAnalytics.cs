namespace Vorle;

/// <summary>The provider for the social network's app events.</summary>
public sealed class FacebookAnalytics : AbstractAnalytics
{
    volatile bool answered;

    static ISocialEvents Service => Host.Get<ISocialEvents>();

    public override bool Ready => answered && Service.IsInitialized;
    public override string Name => nameof(FacebookAnalytics);

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        Service.Start(() => answered = true);
        AwaitStart(
            () => answered,
            () =>
            {
                if (Ready)
                {
                    Log.Info("Facebook Initialized");
                    Service.ActivateApp();
                }
                onComplete?.Invoke(this);
            }
        );
    }

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) =>
        Service.LogEvent(name, value, data?.ToDictionary(entry => entry.Key, object (entry) => entry.Value));
}
