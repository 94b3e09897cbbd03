namespace Tidemoor.Services;

/// <summary>The service that measures where installs come from. It sends nothing unless started.</summary>
public interface IAttribution
{
    void SetDebug(bool enabled);
    void Initialize(string developerKey, string appId, IConversionListener? listener);
    void Start();
    void Stop();
    void SendEvent(string name, IReadOnlyDictionary<string, string>? parameters);
    void DebugLog(string entry, string text);
}
