namespace Vorle;

/// <summary>Adapts one outside analytics or attribution service to the <see cref="Analytics"/> hub.</summary>
public abstract class AbstractAnalytics : IGdprAware
{
    /// <summary>How long start-up waits for a service that does not answer, in real seconds.</summary>
    public const float StartTimeout = 3;

    /// <summary>Whether the provider takes events now.</summary>
    public abstract bool Ready { get; }

    public abstract string Name { get; }

    /// <param name="onComplete">Called once when the start is over; <see cref="Ready"/> tells how it went.</param>
    public abstract void Initialize(Action<AbstractAnalytics>? onComplete);

    public abstract void LogEvent(string name, float? value, Dictionary<string, string>? data);

    public virtual void OnApplicationPause() { }

    public virtual void OnApplicationResume() { }

    public virtual void GrantGdpr() { }

    public virtual void RevokeGdpr() { }

    /// <summary>Goes on, on the main thread, once the service has answered or the time-out has passed.</summary>
    protected static void AwaitStart(Func<bool> answered, Action then)
    {
        var deadline = Time.RealSeconds + StartTimeout;
        Executor.Instance.WaitUntil(() => answered() || Time.RealSeconds >= deadline, then);
    }
}
