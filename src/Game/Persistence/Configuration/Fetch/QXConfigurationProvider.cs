namespace Vorle;

/// <summary>Obtains the text of the configuration document, from the web or from a file. It neither parses nor caches.</summary>
public static class QXConfigurationProvider
{
    public const string LocalUrl = "/qxconfig.json";

    public static string LiveUrl => Host.Get<IConfigurationSite>().LiveUrl;

    /// <summary>The QA copy of the document, beside the live one.</summary>
    public static string TestUrl => LiveUrl.Replace(".json", "_test.json", StringComparison.Ordinal);

    public static string Url => LiveUrl;

    public static string LocalConfig => ReadAssetsFile(LocalUrl);

    static IWebClient Client => Host.Get<IWebClient>();

    public static void Fetch(int timeout, Action<string?, bool>? callback) => AsyncGet(LiveUrl, timeout, callback);

    public static void Fetch(string url, int timeout, Action<string?, bool>? callback) =>
        AsyncGet(url, timeout, callback);

    /// <summary>The callback gets the text and whether it was fetched: on a later frame from the web, at once from a file.</summary>
    /// <param name="timeout">In seconds; 0 for none.</param>
    public static void AsyncGet(string url, int timeout, Action<string?, bool>? callback)
    {
        if (IsWebAddress(url))
        {
            Executor.Instance.StartRoutine(RestGet(url, timeout, callback));
            return;
        }
        Log.Info($"<color=red>Reading JSON configuration from asset {LogText.Quote(url)}</color>");
        callback?.Invoke(ReadAssetsFile(url), true);
    }

    /// <summary>Only a plain web address is fetched: any other location, an encrypted one too, is read as a file.</summary>
    public static bool IsWebAddress(string location) => location.StartsWith("http://", StringComparison.Ordinal);

    public static string ReadAssetsFile(string path) => Host.Get<IConfigurationSite>().ReadFile(path) ?? "{}";

    /// <summary>The game's own fetch. The time-out counts whole seconds, and an empty answer is a failure.</summary>
    public static IEnumerator<Wait> RestGet(string url, float timeout, Action<string?, bool>? callback) =>
        Download(
            "Rest",
            url,
            timeout,
            (int)timeout,
            (text, failure) =>
            {
                if (failure is null)
                {
                    callback?.Invoke(text, !string.IsNullOrEmpty(text));
                    return;
                }
                callback?.Invoke("", false);
                LogFailure(url, failure);
            }
        );

    /// <summary>As <see cref="RestGet"/>, with an exact time-out, and the failure logged before the callback.</summary>
    public static IEnumerator<Wait> SharedClientGet(string url, float timeout, Action<string?, bool>? callback) =>
        Download(
            "SharedClient",
            url,
            timeout,
            timeout,
            (text, failure) =>
            {
                if (failure is not null)
                    LogFailure(url, failure);
                callback?.Invoke(text ?? "", !string.IsNullOrEmpty(text));
            }
        );

    /// <summary>
    /// As <see cref="SharedClientGet"/> with whole seconds, but only a failure to get an answer at all fails: an empty
    /// answer, and one with an error status, are successes with their bodies. A failure has no text.
    /// </summary>
    public static IEnumerator<Wait> EngineRequestGet(string url, float timeout, Action<string?, bool>? callback) =>
        Download(
            "EngineRequest",
            url,
            timeout,
            (int)timeout,
            (text, failure) =>
            {
                if (failure is null)
                    callback?.Invoke(text, true);
                else if (failure is WebStatusException answered)
                    callback?.Invoke(answered.Body, true);
                else
                {
                    LogFailure(url, failure);
                    callback?.Invoke(null, false);
                }
            }
        );

    /// <param name="finish">Gets the answer's text, or the failure.</param>
    static IEnumerator<Wait> Download(
        string label,
        string url,
        float timeout,
        float appliedTimeout,
        Action<string?, Exception?> finish
    )
    {
        Log.Info(FormattableString.Invariant($"[{label}] Fetching {LogText.Quote(url)} with timeout {timeout}"));
        using var request = new CancellationTokenSource();
        try
        {
            var answer = Client.Get(url, TimeSpan.FromSeconds(appliedTimeout), request.Token);
            do yield return Wait.Frame;
            while (!answer.IsCompleted);

            if (answer.IsCompletedSuccessfully)
                finish(answer.Result, null);
            else
                finish(null, answer.Exception?.GetBaseException() ?? new TaskCanceledException());
        }
        finally
        {
            // Releases the connection when the routine is stopped early.
            request.Cancel();
        }
    }

    static void LogFailure(string url, Exception failure) =>
        Log.Error($"Error downloading {LogText.Quote(url)} with error {LogText.Quote(failure.Message)}");
}
