namespace Vorle;

/// <summary>Holds the place of a second attribution service. It is not registered and sends nothing.</summary>
public sealed class TenjinAnalytics : AbstractAnalytics
{
    public override bool Ready => true;
    public override string Name => nameof(TenjinAnalytics);

    public override void Initialize(Action<AbstractAnalytics>? onComplete) => onComplete?.Invoke(this);

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) { }
}
