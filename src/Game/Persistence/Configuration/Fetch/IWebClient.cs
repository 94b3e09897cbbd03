namespace Vorle;

/// <summary>Fetches texts and files over HTTP and HTTPS.</summary>
public interface IWebClient
{
    /// <summary>
    /// The body of the answer. Faults on a transport error, an error status (with a <see cref="WebStatusException"/>) or
    /// a time-out.
    /// </summary>
    /// <param name="timeout">Zero for none.</param>
    Task<string> Get(string url, TimeSpan timeout, CancellationToken cancellation);

    /// <inheritdoc cref="Get"/>
    Task<byte[]> GetBytes(string url, TimeSpan timeout, CancellationToken cancellation);
}
