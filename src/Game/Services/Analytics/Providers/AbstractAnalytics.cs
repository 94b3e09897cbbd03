namespace Vorle;

/// <summary>Adapts one outside analytics or attribution service to the <see cref="Analytics"/> hub.</summary>
public abstract class AbstractAnalytics : IGdprAware
{
    /// <summary>Whether the provider takes events now.</summary>
    public abstract bool Ready { get; }

    public abstract string Name { get; }

    /// <param name="onComplete">Called once, when the provider is ready.</param>
    public abstract void Initialize(Action<AbstractAnalytics>? onComplete);

    public abstract void LogEvent(string name, float? value, Dictionary<string, string>? data);

    public virtual void OnApplicationPause() { }

    public virtual void OnApplicationResume() { }

    public virtual void GrantGdpr() { }

    public virtual void RevokeGdpr() { }
}
