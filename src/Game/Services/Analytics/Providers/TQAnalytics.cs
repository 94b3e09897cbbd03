namespace Vorle;

/// <summary>
/// A partner's provider. It is not registered, never becomes ready and only writes log lines; registered, it would
/// hold up the start of analytics, as its start never ends.
/// </summary>
public sealed class TQAnalytics : AbstractAnalytics
{
    readonly bool _ready = false;

    public override bool Ready => _ready;
    public override string Name => nameof(TQAnalytics);

    // Its start has no end to report.
    public override void Initialize(Action<AbstractAnalytics>? onComplete) { }

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) =>
        Logger.Log<TQAnalytics>("LogEvent({0}, {1})", name, data is null ? "" : Utils.ToJsonString(data));

    public void StartLevel(string level) => Logger.Log<TQAnalytics>("StartLevel({0})", level);

    public void FinishLevel(string level) => Logger.Log<TQAnalytics>("FinishLevel({0})", level);

    public void FailLevel(string level) => Logger.Log<TQAnalytics>("FailLevel({0})", level);

    public void SetUserGuideByStep(string step) => Logger.Log<TQAnalytics>("SetUserGuideByStep({0})", step);

    public void SetUserLevel(int level) => Logger.Log<TQAnalytics>("SetUserLevel({0})", level);
}
