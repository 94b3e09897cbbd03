namespace Vorle;

/// <summary>The provider for design events, which have a name and a value but no parameters.</summary>
public sealed class GAAnalytics : AbstractAnalytics
{
    static IDesignEvents Service => Host.Get<IDesignEvents>();

    /// <summary>The service takes events even before it is started.</summary>
    public override bool Ready => true;

    public override string Name => nameof(GAAnalytics);

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        Service.Start();
        onComplete?.Invoke(this);
    }

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) =>
        Service.LogDesignEvent(name, value);

    public void Progression(Analytics.Progress status, string? s1, string? s2, string? s3, int? score = null)
    {
        string?[] parts = [s1, s2, s3];
        var count = Array.FindLastIndex(parts, part => part is not null) + 1;
        if (count > 0)
            Service.LogProgression(status, parts[..count], score);
    }
}
