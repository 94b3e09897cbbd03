namespace Vorle;

/// <summary>The provider for the attribution service, which the service bundle starts and stops.</summary>
public sealed class AppsflyerAnalytics : AbstractAnalytics
{
    bool _ready;

    /// <summary>Never set: the conversion callbacks go to the listener in the scene.</summary>
    public AppsflyerListener? NativeListener;

    public override bool Ready => _ready;
    public override string Name => nameof(AppsflyerAnalytics);

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        _ready = true;
        onComplete?.Invoke(this);
    }

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data)
    {
        data ??= [];
        if (value is not null)
            data["value"] = Analytics.Text(value);
        Host.Get<IAttribution>().SendEvent(name, data);
    }
}
