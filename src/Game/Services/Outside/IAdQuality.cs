namespace Tidemoor.Services;

/// <summary>The service that watches the quality of the ads shown.</summary>
public interface IAdQuality
{
    void SetUserConsent(bool consent);
    void Start(string appKey, bool testMode, bool verbose, Action succeeded, Action<string, string> failed);
}
