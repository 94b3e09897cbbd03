namespace Tidemoor.Services;

/// <summary>The service that tells which privacy law applies to the player.</summary>
public interface IConsentLawService
{
    /// <summary>The body of the answer to a GET. Faults on a network error or an error status.</summary>
    Task<string> Get(string pathAndQuery, TimeSpan timeout, CancellationToken cancellation);
}
