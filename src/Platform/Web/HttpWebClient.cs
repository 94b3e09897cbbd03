namespace Tidemoor.Platform;

/// <summary>Real HTTP and HTTPS.</summary>
/// <param name="settleAtOnce">
/// Finish each request inside the call. A run on a manual clock steps frames at full speed, and the number of them that a
/// request took would otherwise differ from one run to the next.
/// </param>
public sealed class HttpWebClient(bool settleAtOnce) : IWebClient
{
    public const int MaxBodyBytes = 1 << 20;

    // Made on first use: most runs never name an address.
    static readonly Lazy<HttpClient> client = new(() =>
        new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxBodyBytes }
    );

    public Task<string> Get(string url, TimeSpan timeout, CancellationToken cancellation) =>
        Start(limit => GetString(url, limit), timeout, cancellation);

    public Task<byte[]> GetBytes(string url, TimeSpan timeout, CancellationToken cancellation) =>
        Start(limit => client.Value.GetByteArrayAsync(url, limit), timeout, cancellation);

    /// <summary>The body, also of an answer with an error status, which then comes inside the failure.</summary>
    static async Task<string> GetString(string url, CancellationToken cancellation)
    {
        using var response = await client.Value.GetAsync(url, cancellation);
        var body = await response.Content.ReadAsStringAsync(cancellation);
        return response.IsSuccessStatusCode
            ? body
            : throw new WebStatusException(response.StatusCode, response.ReasonPhrase, body);
    }

    Task<TBody> Start<TBody>(
        Func<CancellationToken, Task<TBody>> request,
        TimeSpan timeout,
        CancellationToken cancellation
    )
    {
        var answer = Task.Run(() => Download(request, timeout, cancellation), CancellationToken.None);
        if (settleAtOnce)
            Task.WaitAny([answer], CancellationToken.None);
        return answer;
    }

    static async Task<TBody> Download<TBody>(
        Func<CancellationToken, Task<TBody>> request,
        TimeSpan timeout,
        CancellationToken cancellation
    )
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        if (timeout > TimeSpan.Zero)
            limit.CancelAfter(timeout);
        try
        {
            return await request(limit.Token);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            throw new TimeoutException("There was no answer in time.");
        }
    }
}
