/*
 * Writes attribution events to the journal, but only between Start and Stop; outside that span
 * SendEvent drops them silently.
 */
namespace Tidemoor.Platform;

/// <summary>Stands in for the attribution service. Every install is one that no ad brought.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttribution
{
    IConversionListener? listener;
    bool running;
    bool debug;

    public void SetDebug(bool enabled) => debug = enabled;

    public void Initialize(string developerKey, string appId, IConversionListener? listener) =>
        this.listener = listener;

    public void Start()
    {
        // Set before the launch event, which SendEvent would otherwise drop.
        running = true;
        SendEvent("launch", null);
        // The listener is looked up when the answer runs, so one handed to Initialize after Start
        // but before then still hears it.
        Later.Run(() => listener?.onConversionDataSuccess("""{"source":"organic"}"""));
    }

    public void Stop() => running = false;

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? parameters)
    {
        if (running)
            journal.Record("attribution", name, parameters: parameters);
    }

    public void DebugLog(string entry, string text)
    {
        if (debug)
            Log.Info($"Attribution {LogText.Quote(entry)}: {LogText.Quote(text)}");
    }
}
