namespace Tidemoor.Platform;

/// <summary>Stands in for the service for design and progression events.</summary>
public sealed class LocalDesignEvents(EventJournal journal) : IDesignEvents
{
    public void Start() => Record("session_start");

    public void LogDesignEvent(string name, float? value) => Record(name, value);

    public void LogProgression(Analytics.Progress status, IReadOnlyList<string?> parts, int? score) =>
        Record("progression", score, new { status = status.ToString(), parts });

    // The bundle passes consent to every service but this one, so it looks the player's choice up itself.
    void Record(string name, float? value = null, object? parameters = null)
    {
        if (StoredConsent.Analytics)
            journal.Record("design", name, value, parameters);
    }
}
